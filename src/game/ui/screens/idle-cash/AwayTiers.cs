using static System.FormattableString;

namespace Wagonway.Game;

/// <summary>How much each stretch of time away counts, as the level's tiers weigh it.</summary>
public static class AwayTiers
{
    private const double SecondsPerHour = 3600;
    private const double SecondsPerDay = 24 * SecondsPerHour;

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
        [{ Factor: >= 1, End: { } end }, ..] => TR._("idle_cash_tiers_first", Span(end)),
        _ => TR._("idle_cash_tiers"),
    };

    /// <summary>"2 d 5 h", "3 h 12 min" or "40 min": days or hours and what is left of them, to the minute.</summary>
    public static string Lasting(double seconds)
    {
        long minutes = (long)Math.Round(seconds / 60);
        var (days, hours, rest) = (minutes / (24 * 60), minutes / 60 % 24, minutes % 60);
        string[] parts =
        [
            days > 0 ? TR._("duration_days_short", Invariant($"{days}")) : "",
            hours > 0 ? TR._("duration_hours_short", Invariant($"{hours}")) : "",
            (rest > 0 && days == 0) || minutes == 0 ? TR._("duration_minutes_short", Invariant($"{rest}")) : "",
        ];
        return string.Join(' ', parts.Where(part => part != ""));
    }

    /// <summary>"1 h", "3 d" or "90 min": the largest unit that gives a whole number, else minutes.</summary>
    public static string Span(double seconds) =>
        seconds % SecondsPerDay == 0 ? TR._("duration_days_short", Invariant($"{seconds / SecondsPerDay}"))
        : seconds % SecondsPerHour == 0 ? TR._("duration_hours_short", Invariant($"{seconds / SecondsPerHour}"))
        : TR._("duration_minutes_short", Invariant($"{Math.Round(seconds / 60)}"));
}
