namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>The goods whose stock a station's popup lists.</summary>
    public sealed class StationInfo
    {
        public string? storageResId0 { get; set; }

        public string? storageResId1 { get; set; }
    }
}
