namespace Wagonway.Host;

/// <summary>What happened between two colliders. An overlap involves a trigger; flat means two circles.</summary>
public enum ContactEvent
{
    ContactBegan,
    ContactPersists,
    ContactEnded,
    OverlapBegan,
    OverlapPersists,
    OverlapEnded,
    FlatContactBegan,
    FlatContactPersists,
    FlatContactEnded,
    FlatOverlapBegan,
    FlatOverlapPersists,
    FlatOverlapEnded,

    /// <summary>A <see cref="CharacterMover"/> was stopped by the other collider.</summary>
    CharacterHit,
}
