using static System.FormattableString;

namespace Wagonway.Game;

/// <summary>
/// Refuses prices that are not numbers, such as what a formula gives for 0 / 0 or for infinity times 0. The wallet
/// could not pay them, and the views ask every frame, so each formula is logged once for its buyer.
/// </summary>
public sealed class PriceCheck
{
    private readonly HashSet<DynamicNumber> _reported = [];

    /// <summary>
    /// Whether every evaluated price is finite; <paramref name="prices"/> holds the results by resource.
    /// </summary>
    public bool IsPayable(string buyer, Dictionary<string, DynamicNumber> formulas, Dictionary<string, double> prices)
    {
        foreach (var (resourceId, price) in prices)
        {
            if (!IsPayable(buyer, formulas[resourceId], price))
            {
                return false;
            }
        }

        return true;
    }

    public bool IsPayable(string buyer, DynamicNumber formula, double price)
    {
        if (double.IsFinite(price))
        {
            return true;
        }

        if (_reported.Add(formula))
        {
            Log.Error(Invariant($"{buyer} can't be bought: '{formula.function}' ({formula.context}) gives {price}."));
        }

        return false;
    }

    /// <summary>Lets every formula be logged again, for a buyer that starts afresh.</summary>
    public void Forget() => _reported.Clear();
}
