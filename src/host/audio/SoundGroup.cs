namespace Wagonway.Host;

/// <summary>The rules by which a named sound plays.</summary>
public sealed record SoundGroup(string Name)
{
    /// <summary>The clip's name in the sounds folder.</summary>
    public string Clip { get; init; } = Name;

    public float Volume { get; init; } = 1;

    /// <summary>How many may sound at once; further ones are dropped.</summary>
    public int VoiceLimit { get; init; } = 3;

    /// <summary>The real seconds that must pass between two starts.</summary>
    public float MinimumGap { get; init; } = 0.06f;

    /// <summary>Music loops, replaces other music and follows the mixer's music volume.</summary>
    public bool IsMusic { get; init; } = Name.StartsWith("music_", StringComparison.Ordinal);
}
