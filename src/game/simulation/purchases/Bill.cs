namespace Wagonway.Game;

/// <summary>What a purchase takes from the wallet and gives to it, worked out before anything is paid.</summary>
public readonly record struct Bill
{
    /// <summary>The prices by resource, evaluated; null for nothing.</summary>
    public Dictionary<string, double>? Prices { get; init; }

    /// <summary>The formulas that <see cref="Prices"/> came from, to name in the log; null for plain numbers.</summary>
    public Dictionary<string, DynamicNumber>? Formulas { get; init; }

    public PremiumPrice? Premium { get; init; }

    public Grant? Grant { get; init; }
}
