namespace Wagonway.Game;

/// <summary>How much each stretch of time away counts, as the level's tiers weigh it.</summary>
public static class AwayTiers
{
    private const double SecondsPerHour = 3600;

    /// <summary>
    /// The tiers in order, cut at the longest absence that is counted, and last the open stretch beyond that, which
    /// counts for nothing. Empty when the level has no tiers.
    /// </summary>
    public static List<UIAwayTierList.Entry> Of(LevelConfig level)
    {
        List<UIAwayTierList.Entry> tiers = [];
        double start = 0;
        foreach (var tier in level.resimulateDecrease ?? [])
        {
            double end = Math.Min(tier.intervalEnd, level.maxResimulateSeconds);
            if (end > start)
            {
                tiers.Add(new(start, end, tier.factor));
                start = end;
            }
        }

        return tiers.Count == 0 ? tiers : [.. tiers, new(start, null, 0)];
    }

    /// <summary>The line above the tiers, which says first what the player most wants to know.</summary>
    public static string Headline(List<UIAwayTierList.Entry> tiers) => tiers switch
    {
        [{ Factor: >= 1, End: SecondsPerHour }, ..] => TR._("idle_cash_tiers_first_hour"),
        [{ Factor: >= 1, End: { } end }, ..] => TR._("idle_cash_tiers_first", Duration.Span(end)),
        _ => TR._("idle_cash_tiers"),
    };
}
