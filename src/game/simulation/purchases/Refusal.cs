namespace Wagonway.Game;

/// <summary>Why a purchase can't be made now, which a view says in place of its price where that can't tell.</summary>
public enum Refusal
{
    /// <summary>It may be bought.</summary>
    None,

    /// <summary>Not on offer: not in this state, not yet, or never.</summary>
    NotForSale,

    /// <summary>The wallet lacks part of the price, which the price itself shows.</summary>
    TooDear,

    /// <summary>The wallet lacks premium currency; a click opens the dialog that says how much.</summary>
    ShortOfPremium,

    /// <summary>A price's formula fails, or gives no amount: a negative one, an infinite one or none at all.</summary>
    PriceUnknown,

    /// <summary>What the purchase grants can't be worked out, or could not be held.</summary>
    GrantUnknown,

    /// <summary>A line opens with the building at its end, and that is still locked.</summary>
    EndLocked,
}
