namespace Wagonway.Host;

/// <summary>The keys that push a value towards -1 and those that push it towards 1.</summary>
public sealed record InputAxis(KeyCode[] Negative, KeyCode[] Positive)
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
}
