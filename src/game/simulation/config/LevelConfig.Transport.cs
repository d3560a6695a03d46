namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>A line between two nodes.</summary>
    public sealed class Transport : UpgradeAndLockable
    {
        public string? text { get; set; }

        /// <summary>The cargo of one trip, per era.</summary>
        public Dictionary<string, DynamicNumber>? storageCapacity { get; set; }

        /// <summary>The seconds of a trip one way.</summary>
        public DynamicNumber duration { get; set; } = new("Transport.duration", null, 0);

        public string? train { get; set; }

        /// <summary>The ids of what follows the era's engine.</summary>
        public string[]? waggons { get; set; }

        /// <summary>Per era, the ids of what follows the lead cart.</summary>
        public Dictionary<string, string[]?> carts { get; set; } = [];

        public float waggonDistance { get; set; } = 1.7f;

        /// <summary>Whether the player may choose between storing and selling.</summary>
        public bool canSwitchMode { get; set; }
    }
}
