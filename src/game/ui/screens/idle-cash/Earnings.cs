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

    /// <summary>Rows that say how the sum is made up: what the lines made, each booster, rewards, and what was left.</summary>
    public static Entity Account()
    {
        var rows = Column().Spaced(2);
        return rows
            .Padded(12, 6)
            .Backed(new BoxShape { Radius = 12, Fill = Sand })
            .With(new UIEarningsParts
            {
                ContentRect = rows.Require<AnchoredRect>(),
                ContentTemplate = new Template("earnings_part", Part),
            })
            .Named("group_account");
    }

    /// <summary>Fills the rows of <see cref="Account"/>, or hides them where the sum's make-up is unknown.</summary>
    /// <param name="linesKey">Says, of the time counted and the lines' rate, what they are.</param>
    /// <param name="pendingKey">Says where an earlier sum left uncollected comes from.</param>
    public static void ShowAccount(this UIRoot root, EarningsAccount? account, string linesKey, string pendingKey)
    {
        root.UIShow("group_account", account is not null);
        var parts = root.EnumComponents<UIEarningsParts>("group_account").Single();
        parts.list.set = account is null ? [] : [.. PartsOf(account, linesKey, pendingKey)];
    }

    // A part that would read as nothing is left out; the others still add up to the sum.
    private static IEnumerable<UIEarningsParts.Entry> PartsOf(EarningsAccount account, string linesKey, string pendingKey)
    {
        string perMinute = CMUtils.NiceNumber(account.LinesPerMinute) + TR._("per_min");
        List<(string Caption, double Amount)> parts =
        [
            (TR._(linesKey, Duration.Lasting(account.SecondsCounted), perMinute), account.Lines),
            .. account.Boosts.Select(boost => (
                TR._("earnings_booster", BoosterName(boost.Id), Duration.Lasting(boost.Seconds)), boost.Amount)),
            (TR._("earnings_rewards"), account.Rewards),
            (TR._(pendingKey), account.Pending),
        ];
        return parts
            .Where(part => CMUtils.NiceNumber(Math.Abs(part.Amount)) != CMUtils.NiceNumber(0))
            .Select((part, index) => new UIEarningsParts.Entry(part.Caption, Signed(part.Amount, index == 0)));
    }

    private static string BoosterName(string id) =>
        RunningLevel.Config.boosters.GetValueOrDefault(id)?.name is { } name ? TR._(name) : TR._($"booster_{id}_title");

    private static string Signed(double amount, bool isFirst) =>
        (amount < 0 ? "-" : isFirst ? "" : "+") + CMUtils.NiceNumber(Math.Abs(amount));

    private static Entity Part() =>
        Row(Value("part_text").Paragraph().Wide(), Value("part_amount").Bold().Font(16))
            .Spaced(8)
            .Panel();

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
