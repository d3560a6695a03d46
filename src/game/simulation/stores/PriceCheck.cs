using static System.FormattableString;

namespace Wagonway.Game;

/// <summary>
/// Refuses amounts that would give away what they are meant to charge: a price whose formula fails, that is negative
/// or that is not a number, such as what a formula gives for 0 / 0 or for infinity times 0, and a grant that would
/// take. The views ask every frame, so each formula is logged once for its buyer.
/// </summary>
public sealed class PriceCheck
{
    private readonly HashSet<object> _reported = [];

    /// <summary>
    /// Whether every evaluated price may be paid; <paramref name="prices"/> holds the results of
    /// <paramref name="formulas"/> by resource, just evaluated.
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

    /// <summary>Whether a price, just evaluated from its formula, may be paid.</summary>
    public bool IsPayable(string buyer, DynamicNumber formula, double price)
    {
        if (!formula.HasFailed && IsAmount(price))
        {
            return true;
        }

        if (_reported.Add(formula))
        {
            string outcome = formula.HasFailed ? "fails" : Invariant($"gives {price}");
            Log.Error($"{buyer} can't be bought: '{formula.function}' ({formula.context}) {outcome}.");
        }

        return false;
    }

    /// <summary>
    /// Whether an amount that a purchase grants, just evaluated from its formula, may be credited beside what is
    /// <paramref name="held"/>: not when the formula fails, when it is not finite, or when the sum would not be. One
    /// of 0 or less grants nothing, and is no fault.
    /// </summary>
    public bool IsGrantable(string giver, DynamicNumber formula, double amount, double held)
    {
        if (!formula.HasFailed && double.IsFinite(amount) && double.IsFinite(held + Math.Max(amount, 0)))
        {
            return true;
        }

        if (_reported.Add(formula))
        {
            string outcome = formula.HasFailed ? "fails"
                : double.IsFinite(amount) ? Invariant($"gives {amount}, more than can be held")
                : Invariant($"gives {amount}");
            Log.Error($"{giver} can't be bought: what it grants, '{formula.function}' ({formula.context}), {outcome}.");
        }

        return false;
    }

    /// <summary>Whether prices that the configuration gives as numbers may be paid.</summary>
    public bool IsPayable(string buyer, Dictionary<string, double> prices) => AreAmounts(buyer, "bought", prices);

    /// <summary>Whether amounts may be credited: one that is negative or not a number would take instead.</summary>
    public bool IsGrantable(string giver, Dictionary<string, double> amounts) => AreAmounts(giver, "granted", amounts);

    /// <summary>Lets every formula be logged again, for a buyer that starts afresh.</summary>
    public void Forget() => _reported.Clear();

    /// <summary>What may be paid or granted: a finite amount that is not negative.</summary>
    public static bool IsAmount(double amount) => double.IsFinite(amount) && amount >= 0;

    private bool AreAmounts(string who, string what, Dictionary<string, double> amounts)
    {
        foreach (var (resourceId, amount) in amounts)
        {
            if (!IsAmount(amount))
            {
                if (_reported.Add((who, resourceId)))
                {
                    Log.Error(Invariant($"{who} can't be {what}: {amount} {resourceId}."));
                }

                return false;
            }
        }

        return true;
    }
}
