namespace Wagonway.Game;

/// <summary>
/// The one way to buy from the wallet. It works out whether a purchase may be made (its prices and what it grants are
/// amounts, and the wallet covers the prices) before anything is paid; then it pays, lets the purchase happen,
/// credits what it grants and asks for the save, so that a kill cannot take the purchase back.
/// </summary>
/// <remarks>
/// Each buyer keeps its own, because views ask in every frame and each formula that fails is logged once for its
/// buyer.
/// </remarks>
public sealed class Checkout
{
    private readonly PriceCheck _check = new();
    private readonly Dictionary<string, double> _premiumNeed = [];

    private static Storage Wallet => Global.Instance.MetaStorage;

    private static string PremiumResource => CMConfig.Instance.Global.premiumResource;

    private static double Now => Global.Instance.GameTime.CurrentTime;

    /// <summary>Lets every formula be logged again, for a buyer that starts afresh.</summary>
    public void Forget() => _check.Forget();

    /// <summary>Why the purchase can't be made now, or <see cref="Refusal.None"/>.</summary>
    public Refusal Judge(string buyer, in Bill bill)
    {
        if (!ArePricesAmounts(buyer, bill))
        {
            return Refusal.PriceUnknown;
        }

        if (bill.Grant is { } grant
            && !_check.IsGrantable(buyer, grant.Formula, grant.Amount, Wallet.Get(grant.ResourceId)))
        {
            return Refusal.GrantUnknown;
        }

        if (bill.Prices is { } prices && !Wallet.HasAtLeast(prices))
        {
            return Refusal.TooDear;
        }

        return bill.Premium is { } premium && !Wallet.HasAtLeast(PremiumNeed(premium.Amount))
            ? Refusal.ShortOfPremium
            : Refusal.None;
    }

    /// <summary>
    /// Makes the purchase if it may be made. A lack of premium currency opens the dialog that says how much is
    /// missing; any other refusal shows nothing.
    /// </summary>
    /// <param name="deliver">What the purchase does, once paid: raising a level, for example.</param>
    /// <returns>Whether it was made.</returns>
    public bool Buy(string buyer, in Bill bill, Action deliver)
    {
        var refusal = Judge(buyer, bill);
        if (refusal == Refusal.ShortOfPremium)
        {
            Global.Instance.Resources.CheckPremium(bill.Premium!.Value.Amount);
        }

        if (refusal != Refusal.None)
        {
            return false;
        }

        Pay(bill);
        deliver();
        if (bill.Grant is { Amount: > 0 } grant)
        {
            Wallet.Inc(Now, grant.ResourceId, grant.Amount);
        }

        App.Instance.SaveSoon();
        return true;
    }

    private static void Pay(in Bill bill)
    {
        if (bill.Premium is { } premium)
        {
            Wallet.Inc(Now, PremiumResource, -premium.Amount);
            Stage.Current.Services.GameAnalytics.SendResource(
                ResourceFlow.Sink, PremiumResource, (float)premium.Amount, premium.ItemType, premium.ItemId);
        }

        if (bill.Prices is { } prices)
        {
            Wallet.Inc(Now, prices, -1);
        }
    }

    private bool ArePricesAmounts(string buyer, in Bill bill)
    {
        if (bill.Prices is { } prices
            && !(bill.Formulas is { } formulas
                ? _check.IsPayable(buyer, formulas, prices)
                : _check.IsPayable(buyer, prices)))
        {
            return false;
        }

        return bill.Premium is not { } premium
            || (premium.Formula is { } formula
                ? _check.IsPayable(buyer, formula, premium.Amount)
                : _check.IsPayable(buyer, PremiumNeed(premium.Amount)));
    }

    private Dictionary<string, double> PremiumNeed(double amount)
    {
        _premiumNeed.Clear();
        _premiumNeed[PremiumResource] = amount;
        return _premiumNeed;
    }
}
