namespace Wagonway.Game;

public sealed partial class GlobalConfig
{
    /// <summary>A good or a currency: how it looks, and what it turns into when it is sold.</summary>
    public sealed class Resource
    {
        private NamedRegisters? _registers;

        /// <summary>The translation key of the resource's name.</summary>
        public string? text { get; set; }

        public string? assetIcon { get; set; }

        public string? assetIconSmall { get; set; }

        /// <summary>The resource that a sale of this one yields; empty when it can't be sold.</summary>
        public string? autoConvertInto { get; set; }

        public string? assetIconXL { get; set; }

        /// <summary>The amount of <see cref="autoConvertInto"/> for each unit delivered.</summary>
        public DynamicNumber? autoConvertFactor { get; set; }

        /// <summary>Converts deliveries made in store mode too.</summary>
        public bool autoConvertAlways { get; set; }

        /// <summary>The proceeds go to the wallet instead of the receiving node's store.</summary>
        public bool autoConvertIntoMeta { get; set; }

        /// <summary>The place in lists of resources.</summary>
        public int order { get; set; }

        public string? sfxSell { get; set; }

        public string? pfxSell { get; set; }

        public string? sfxStore { get; set; }

        /// <summary>The page of the premium shop that offers this resource.</summary>
        public string? resourceType { get; set; }

        public bool showMissingCurrencyPopup { get; set; }

        /// <summary>Register values for this resource's formulas.</summary>
        public Dictionary<string, double>? variables { get; set; }

        public bool IsAutoConvert => !string.IsNullOrEmpty(autoConvertInto);

        /// <summary><see cref="variables"/> as registers, built at the first call.</summary>
        public NamedRegisters GetVariables() => _registers ??= new NamedRegisters(variables ?? []);
    }
}
