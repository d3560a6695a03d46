/*
 * Judges the game's pace from two automatic playthroughs, one by the expert player and one by a
 * newcomer. Run plays both to the end and then turns their timelines into figures: Describe lists
 * moments and regions, Pace and Waits hold the expert to targets, and Newcomer compares the second
 * timeline with the first. Only the expert's playthrough is timed. Timelines count in seconds,
 * which are divided by Minute or Hour for display.
 */
namespace Wagonway.Benchmarks;

/// <summary>The automatic player's way through the whole game in one sitting, against its intended pace.</summary>
internal sealed class PlaythroughBenchmark : IBenchmark
{
    private const double Minute = TimeSpan.SecondsPerMinute;
    private const double Hour = TimeSpan.SecondsPerHour;

    public IEnumerable<Figure> Run()
    {
        // Assigned inside the measured action, which the compiler cannot follow, hence the null to
        // start with. It may be read only after Measure.Once has returned.
        Timeline timeline = null!;
        double milliseconds = Measure.Once(() => timeline = Playthrough.InOneSitting());
        var newcomer = Playthrough.AsANewcomer();
        return
        [
            .. timeline.Moments.Select(Describe),
            .. timeline.Regions.SelectMany(Describe),
            .. Pace(timeline),
            .. Waits(timeline),
            None("warnings, errors and amounts that are not finite", timeline.Problems),
            .. Newcomer(newcomer, timeline),
            None("newcomer: warnings, errors and amounts that are not finite", newcomer.Problems),
            new("real time for the playthrough", milliseconds / 1000, "s"),
        ];
    }

    private static Figure Describe(Timeline.Moment moment) => new(
        $"{moment.What,-40} {moment.Year} {moment.EraPoints,3}p {CMUtils.NiceNumber(moment.Income),8}/s",
        Math.Round(moment.Time / Minute, 1),
        "min");

    /// <summary>
    /// The building time counts from entering the region, not from the start of the game, so
    /// regions can be compared with each other.
    /// </summary>
    private static IEnumerable<Figure> Describe(Timeline.Region region) =>
    [
        new($"{region.Id}: fully built after", (region.Built - region.Entered) / Minute, "min"),
        new($"{region.Id}: purchases", region.Purchases, ""),
        new($"{region.Id}: gems earned", region.Gems, ""),
        new($"{region.Id}: left in the year", region.LastYear, ""),
        None($"{region.Id}: quests, achievements, technologies not reached", region.Unreached),
        None($"{region.Id}: objects never worth upgrading", region.NeverWorthUpgrading),
        None($"{region.Id}: refineries that never paid", region.UnusedRefineries),
    ];

    /// <summary>
    /// Puts up to five of the found names into the figure's own name, while the value counts them
    /// all: seven finds show five names and the value 7, and miss the target.
    /// </summary>
    private static Figure None(string name, IReadOnlyCollection<string> found) =>
        new($"{name} {string.Join(", ", found.Take(5))}", found.Count, "", Most: 0);

    /// <summary>
    /// Needs a timeline with three regions. NextOpened is the time at which the following region
    /// opens, counted from the start of the game, so the later targets are differences: openings at
    /// 3600 s and 18000 s are (18000 - 3600) / 3600 = 4 h apart, within the 3 to 6 allowed.
    /// </summary>
    private static IEnumerable<Figure> Pace(Timeline timeline)
    {
        var (valley, highlands, coast) = (timeline.Regions[0], timeline.Regions[1], timeline.Regions[2]);
        yield return new("first upgrade", timeline.FirstUpgrade, "s", Most: 15);
        yield return new("tutorial finished", timeline.TutorialFinished / Minute, "min", Most: 6);
        yield return new("first refinery", timeline.FirstRefinery / Minute, "min", Most: 10);
        yield return new("first new era", timeline.FirstNewEra / Minute, "min", Most: 25);
        yield return new("second region opens", valley.NextOpened / Minute, "min", 45, 90);
        yield return new("third region opens, later by", (highlands.NextOpened - valley.NextOpened) / Hour, "h", 3, 6);
        yield return new("third region fully built, later by", (coast.Built - highlands.NextOpened) / Hour, "h", 8, 16);
    }

    // Someone who follows only what the screen points at may take longer, but not much, and seldom buy in vain. A
    // region that it never reaches counts as missed.
    private static IEnumerable<Figure> Newcomer(Timeline newcomer, Timeline expert)
    {
        // Two names for three regions, because region i tells when region i + 1 opens: the first
        // one's NextOpened belongs to "second".
        string[] ordinals = ["second", "third"];
        for (int i = 0; i < ordinals.Length; i++)
        {
            var region = newcomer.Regions.ElementAtOrDefault(i);
            // NaN passes through the divisions below, so a region that was never reached shows NaN
            // in all four figures and not a flattering zero.
            double opened = region?.NextOpened ?? double.NaN;
            // The divisor is at least 1, so a region without purchases gives 0 instead of dividing
            // by zero. Two fruitless purchases out of 40 give 0.05, shown as 5 %, which is just
            // the limit.
            double fruitless = region is null ? double.NaN : (double)region.Fruitless.Count / Math.Max(region.Purchases, 1);
            yield return new($"newcomer: {ordinals[i]} region opens", opened / Minute, "min");
            // A ratio of the two opening times: 90 minutes against the expert's 60 is 1.5, the
            // most allowed for the second region. The third may take twice as long.
            yield return new(
                $"newcomer against the automatic player, {ordinals[i]} region",
                opened / expert.Regions[i].NextOpened,
                "",
                Most: i == 0 ? 1.5 : 2);
            yield return new(
                $"newcomer: purchases that raised no income, {ordinals[i]} region {Examples(region?.Fruitless ?? [])}",
                fruitless * 100,
                "%",
                Most: 5);
            // Multiplying by 100.0 first keeps the fraction that a division of whole numbers would
            // drop.
            yield return new(
                $"newcomer: levels of a chain's limit after which its partner limits, {ordinals[i]} region",
                region is null ? double.NaN : 100.0 * region.PartnerLimitsAfterOneLevel / Math.Max(region.LevelsOfTheLimit, 1),
                "%");
        }
    }

    /// <summary>
    /// Names the three most frequent entries with their counts: cart, mill, cart becomes "cart x2,
    /// mill x1". An empty list gives an empty text.
    /// </summary>
    private static string Examples(List<string> names) => string.Join(", ", names
        .GroupBy(name => name).OrderByDescending(group => group.Count()).Take(3)
        .Select(group => $"{group.Key} x{group.Count()}"));

    /// <summary>
    /// Only the waits with nothing to buy have targets, stricter in the first hour. The time
    /// between purchases also depends on when the player chooses to buy, so it is shown without
    /// one.
    /// </summary>
    private static IEnumerable<Figure> Waits(Timeline timeline) =>
    [
        new("longest wait with nothing to buy, first hour", timeline.NothingToBuy.InFirstHour / Minute, "min", Most: 2),
        new("longest wait with nothing to buy, later", timeline.NothingToBuy.Later / Minute, "min", Most: 15),
        new("longest between purchases, first hour", timeline.NothingBought.InFirstHour / Minute, "min"),
        new("longest between purchases, later", timeline.NothingBought.Later / Minute, "min"),
    ];
}
