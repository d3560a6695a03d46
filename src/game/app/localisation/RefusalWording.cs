namespace Wagonway.Game;

/// <summary>
/// What a buy button says in place of its price where the price can't tell why the purchase can't be made: a price
/// that could not be worked out would show as some number, and a line that opens with its building as free.
/// </summary>
public static class RefusalWording
{
    /// <param name="lockedEnd">The title of the building that a line opens with.</param>
    /// <returns>Null where the price says enough: the purchase may be made, or the wallet lacks what it asks.</returns>
    public static string? Of(Refusal refusal, string? lockedEnd = null) => refusal switch
    {
        Refusal.PriceUnknown => TR._("refusal_price_unknown"),
        Refusal.GrantUnknown => TR._("refusal_grant_unknown"),
        Refusal.EndLocked => TR._("refusal_end_locked", lockedEnd),
        _ => null,
    };
}
