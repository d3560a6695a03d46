/*
 * Plays the game through in simulation, once in one sitting and once in short visits, and holds
 * the resulting times to upper and lower bounds. The bounds are in seconds for the sitting and in
 * days for the visits.
 */
namespace Wagonway.Game.Tests;

public sealed class PlaythroughTests
{
    private const double Minute = TimeSpan.SecondsPerMinute;
    private const double Hour = TimeSpan.SecondsPerHour;

    [Fact]
    public void The_whole_game_can_be_played_at_its_intended_pace_without_videos_or_gems()
    {
        var timeline = Playthrough.InOneSitting();

        var (valley, highlands, coast) = (timeline.Regions[0], timeline.Regions[1], timeline.Regions[2]);
        Assert.Empty(timeline.Problems);
        Assert.All(timeline.Regions, region => Assert.Empty(region.Unreached));
        Assert.All(timeline.Regions, region => Assert.Empty(region.NeverWorthUpgrading));
        Assert.All(timeline.Regions, region => Assert.Empty(region.UnusedRefineries));
        Assert.InRange(timeline.FirstUpgrade, 0, 15);
        Assert.InRange(timeline.TutorialFinished, 0, 6 * Minute);
        Assert.InRange(timeline.FirstRefinery, 0, 10 * Minute);
        Assert.InRange(timeline.FirstNewEra, 0, 25 * Minute);
        Assert.InRange(valley.NextOpened, 45 * Minute, 90 * Minute);
        // NextOpened counts from the start of the game, so a region's own length is a difference:
        // openings at 1 h and 5 h give 4 h, which is within the bounds.
        Assert.InRange(highlands.NextOpened - valley.NextOpened, 3 * Hour, 6 * Hour);
        Assert.InRange(coast.Built - highlands.NextOpened, 8 * Hour, 16 * Hour);
        Assert.InRange(timeline.NothingToBuy.InFirstHour, 0, 2 * Minute);
        Assert.InRange(timeline.NothingToBuy.Later, 0, 15 * Minute);
    }

    [Fact]
    public void Five_minutes_every_eight_hours_finish_the_game_within_two_weeks()
    {
        var timeline = Playthrough.InVisits(TimeSpan.FromMinutes(5), every: TimeSpan.FromHours(8));

        Assert.Empty(timeline.Problems);
        // Fourteen days hold 42 visits of five minutes, or 3.5 hours with the game open. The lower
        // bound fails a game that ends too soon.
        Assert.InRange(timeline.Calendar.TotalDays, 1, 14);
    }
}
