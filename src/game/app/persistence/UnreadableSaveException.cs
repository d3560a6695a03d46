namespace Wagonway.Game;

/// <summary>A save set could not be loaded. The objects that it had reached have their earlier state back.</summary>
public sealed class UnreadableSaveException(string prefix, Exception cause)
    : Exception($"The save \"{prefix}\" can't be loaded: {cause.Message}", cause)
{
    public string Prefix { get; } = prefix;
}
