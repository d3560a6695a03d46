namespace Wagonway.Testing;

/// <summary>What the game is about when a <see cref="KillTrial"/> ends it.</summary>
public enum KillMoment
{
    Resimulating,
    IdleDialog,
    Starting,
    Warping,
    WarpDialog,
    Playing,
    Buying,
    Saving,
    Closing,
}
