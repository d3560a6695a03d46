namespace Wagonway.Host;

/// <summary>Where each further pass of a looping tween begins.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Runs every second pass backwards.</summary>
    BackAndForth,

    /// <summary>Goes on from the end by the same distance again.</summary>
    Accumulate,
}
