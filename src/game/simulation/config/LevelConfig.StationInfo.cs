namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>The goods whose stock and whose value a station's popup lists.</summary>
    public sealed class StationInfo
    {
        public string? storageResId0 { get; set; }

        public string? storageResId1 { get; set; }

        public string? resourceId0 { get; set; }

        public string? resourceId1 { get; set; }

        public string? resourceId2 { get; set; }
    }
}
