namespace Wagonway.Host;

public enum FontWeight
{
    Medium,
    Bold,
}
