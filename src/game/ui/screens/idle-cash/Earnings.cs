using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>What the dialogs that hand over a sum of money have in common.</summary>
internal static class Earnings
{
    private const float BounceSeconds = 0.3f;

    /// <summary>The currency's picture in its rays, above a line of explanation and the element "cash".</summary>
    /// <param name="compact">Leaves room for more below.</param>
    public static Entity Showcase(string pictureName, string explanationKey, bool compact = false) => Column(
        compact ? Glory(Picture(pictureName, 80), 136) : Glory(Picture(pictureName, 104), 184),
        Text(explanationKey).Named("explanation").Wrapped().Colored(Palette.Muted),
        Value("cash").Amount().Font(48))
        .Spaced(0);

    /// <summary>Rows that say how the sum is made up: the income shown as the time began, and what else.</summary>
    public static Entity Account() => Column(
        AccountRow("account_income"),
        AccountRow("account_other"),
        AccountRow("account_pending"))
        .Spaced(2)
        .Named("group_account");

    /// <summary>Fills the rows of <see cref="Account"/>, or hides them where the sum's make-up is unknown.</summary>
    /// <param name="countedKey">Says, of the time counted and the income, what they are.</param>
    public static void ShowAccount(this UIRoot root, EarningsAccount? account, string countedKey)
    {
        root.UIShow("group_account", account is not null);
        if (account is null)
        {
            return;
        }

        string income = CMUtils.NiceNumber(account.IncomePerMinute) + TR._("per_min");
        root.UISetText("account_income_text", TR._(countedKey, Duration.Lasting(account.SecondsCounted), income));
        root.UISetText("account_income", CMUtils.NiceNumber(account.AtIncome));
        ShowRow(root, "account_other", TR._("earnings_other"), account.Other);
        ShowRow(root, "account_pending", TR._("earnings_pending"), account.Pending);
    }

    private static Entity AccountRow(string name) =>
        Row(Value($"{name}_text").Caption().Wrapped().Wide(), Value(name).Bold().Font(16))
            .Spaced(8)
            .Named($"row_{name}");

    // A part that would read as nothing is left out; the others still add up to the sum as it is rounded.
    private static void ShowRow(UIRoot root, string name, string caption, double amount)
    {
        string shown = CMUtils.NiceNumber(Math.Abs(amount));
        bool isShown = shown != CMUtils.NiceNumber(0);
        root.UIShow($"row_{name}", isShown);
        root.UISetText($"{name}_text", caption);
        root.UISetText(name, (amount < 0 ? "-" : "+") + shown);
    }

    /// <summary>Springs the card and its buttons open in a shower of coins.</summary>
    public static void Celebrate(this UIRoot root, params ReadOnlySpan<string> buttons)
    {
        root.Stage.Interface.LayOut();
        root.UISpawnParticles("group", UIParticles.Coins);
        root.SpinRays();
        root.UIBounceIn("group", BounceSeconds);
        foreach (string button in buttons)
        {
            root.UIBounceIn(button, BounceSeconds);
        }
    }
}
