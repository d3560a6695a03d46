namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>A building on the map.</summary>
    public sealed class Node : UpgradeAndLockable
    {
        public NodeType type { get; set; }

        public StationInfo? stationInfo { get; set; }

        public string? text { get; set; }

        public string? assetIcon { get; set; }

        public bool hasOwnStorage { get; set; }

        public bool hasUnlimitedOwnStorage { get; set; }

        /// <summary>The limit for the sum of everything stored, input and output together.</summary>
        public DynamicNumber storageCapacity { get; set; } = new("Node.storageCapacity", null, 0);

        public Dictionary<string, float>? initialStorage { get; set; }

        /// <summary>Deliveries go into the wallet, which has no limit, instead of the node's own store.</summary>
        public bool hasMetaStorage { get; set; }

        public bool canConsumeResource { get; set; }

        public string? consumeResourceId { get; set; }

        public bool canProduceResource { get; set; }

        public string? produceResourceId { get; set; }

        /// <summary>The input used for one unit of output.</summary>
        public float consumeAmountFactor { get; set; } = 1;

        /// <summary>The seconds that a batch takes.</summary>
        public DynamicNumber produceTime { get; set; } = new("Node.produceTime", null, 0);

        /// <summary>The output of a batch, per era.</summary>
        public Dictionary<string, DynamicNumber>? produceAmount { get; set; }

        /// <summary>Where lines attach, measured from the node.</summary>
        public Vector3 transportConnectionOffsetWorldSpace { get; set; } = new(-1, -1, 0);

        public bool showStorage { get; set; }

        /// <summary>Whether the node sells what is delivered to it.</summary>
        public bool canAutoConvertOnInput { get; set; }

        public string? popupProduceText { get; set; }

        /// <summary>Unlocking the node also buys its line, if the wallet allows.</summary>
        public bool unlockNearbyTransport { get; set; }

        public bool unlockLand { get; set; }

        public GlobalConfig.Resource? ConsumeResource => FindResource(consumeResourceId);

        public GlobalConfig.Resource? ProduceResource => FindResource(produceResourceId);

        public bool CanPutInResource => (hasOwnStorage && canConsumeResource) || hasMetaStorage;

        private static GlobalConfig.Resource? FindResource(string? id) =>
            id is null ? null : CMConfig.Instance.Global.resources.GetValueOrDefault(id);
    }
}
