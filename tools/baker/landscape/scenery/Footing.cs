namespace Wagonway.Baker;

/// <summary>Where a prop may stand. Those that come first here get their places first.</summary>
internal enum Footing
{
    /// <summary>It belongs on the track.</summary>
    Track,

    /// <summary>Placed by hand, anywhere but in front of track or a yard.</summary>
    Fixed,

    /// <summary>On a lane.</summary>
    Traffic,

    /// <summary>Part of a field or a row, left out where something else crosses.</summary>
    Planted,

    /// <summary>On free land.</summary>
    Wild,

    /// <summary>On whatever land the others have left.</summary>
    Undergrowth,

    /// <summary>At the water's edge.</summary>
    Shore,
}
