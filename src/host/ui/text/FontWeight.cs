namespace Wagonway.Host;

/// <summary>The weights in which the typeface is packaged.</summary>
public enum FontWeight
{
    Medium,
    Bold,
}
