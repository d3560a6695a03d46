namespace Wagonway.Game;

/// <summary>What holds one part of a chain back, as that part sees it.</summary>
public enum ChainLimit
{
    /// <summary>The part itself: it is the slowest of its chain, so a level of it raises what the chain delivers.</summary>
    Itself,

    /// <summary>The building's line carries no more than the building makes.</summary>
    Line,

    /// <summary>The line's building makes less than the line carries.</summary>
    Building,

    /// <summary>The refinery's input is sold, so too little of it comes.</summary>
    Input,

    /// <summary>The refinery gets less input than it could use, and none is piling up.</summary>
    Supply,

    /// <summary>The goods are stored for a refinery that takes no more of them than it does.</summary>
    Refinery,
}
