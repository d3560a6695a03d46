namespace Wagonway.Host;

/// <summary>Marks an entity as machinery rather than a part of the authored scene.</summary>
[Flags]
public enum EntityMarks
{
    None = 0,
    Hidden = 1,
    NotSavedWhileDeveloping = 4,
    NotEditable = 8,
    NotSavedInBuild = 16,

    /// <summary>The entity outlives <see cref="Stage.UnloadScene"/>.</summary>
    NeverUnloaded = 32,
    Internal = Hidden | NotSavedWhileDeveloping | NotEditable | NotSavedInBuild | NeverUnloaded,
}
