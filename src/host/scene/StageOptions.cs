namespace Wagonway.Host;

/// <summary>What a stage takes from the outside. The defaults need neither a window nor a disk.</summary>
public sealed record StageOptions
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Makes a run repeatable; without it the random numbers differ every time.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>Turns on what only developers should see: debug controls, gizmos, reloading of configuration.</summary>
    public bool IsDebug { get; init; }

    public IContentSource ContentSource { get; init; } = FolderContentSource.Packaged;

    /// <summary>Starts decoding pictures as soon as they are loaded, which only pays when they will be drawn.</summary>
    public bool PrefetchesTextures { get; init; }

    /// <summary>Without one the stage is silent.</summary>
    public IAudioOutput? AudioOutput { get; init; }

    public ApplicationInfo Application { get; init; } = new();

    /// <summary>Without a store the settings end with the stage.</summary>
    public ISettingsStore? SettingsStore { get; init; }

    public OutsideServices? Services { get; init; }
}
