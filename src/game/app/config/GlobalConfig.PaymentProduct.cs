namespace Wagonway.Game;

public sealed partial class GlobalConfig
{
    /// <summary>A product of the premium shop.</summary>
    public sealed class PaymentProduct
    {
        public enum ProductType
        {
            Consumable,
            NonConsumable,
            Subscription,
        }

        public ProductType productType { get; set; }

        public bool visibleInShop { get; set; }

        /// <summary>The amounts credited when the product is granted.</summary>
        public Dictionary<string, double> rewardCurrency { get; set; } = [];

        public int bonusPercentage { get; set; }

        public bool mostPopular { get; set; }

        /// <summary>The sprite behind the shop entry.</summary>
        public string? backgroundResource { get; set; }

        public bool oneTimePurchase { get; set; }

        /// <summary>When set, the product is listed only while this is the latest unlocked area.</summary>
        public string? appliedArea { get; set; }

        public int sortOrder { get; set; }
    }
}
