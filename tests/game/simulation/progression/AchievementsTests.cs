/*
 * Checks how achievement tiers are completed and collected, how era points set the calendar year,
 * and how production events reach the achievements. The one configured achievement asks for 100
 * logs times its tier, credits era points on completion and holds back skill points until
 * PayoutAchievementReward is called. Standing gathers the figures the payout test compares after
 * each step.
 */
using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

public sealed class AchievementsTests : IDisposable
{
    private readonly SimulatedLevel _level = SimulatedLevel.Small(config => config.achievements["logger"] = new()
    {
        resourceId = "logs",
        progressGoal = Formula("step * level"),
        variables = new() { ["step"] = 100 },
        autoReward = new() { ["erapoint"] = Formula("10 * level") },
        reward = new() { ["skillpoint"] = Formula("level") },
    });

    private Achievements Achievements => _level.Global.Achievements;

    public void Dispose() => _level.Dispose();

    /// <summary>
    /// The first payout comes before any tier is complete and must give nothing. Production then
    /// passes 200 but not 300 logs. Tier 1 credits 10 era points; collecting it pays 1 skill point
    /// and lets tier 2 complete at once for 20 more. The last payout finds tier 3 unfinished, its
    /// goal being 100 * 3.
    /// </summary>
    [Fact]
    public void A_tier_pays_its_era_points_at_once_and_its_reward_when_collected_even_after_a_restart()
    {
        Achievements.PayoutAchievementReward("logger");
        _level.Skip(130);
        _level.Game.Step();
        _level.Kill();
        Assert.Equal((1, 10, 0, 1805), Standing());

        Achievements.PayoutAchievementReward("logger");
        Assert.Equal((1, 30, 1, 1815), Standing());

        Achievements.PayoutAchievementReward("logger");
        Achievements.PayoutAchievementReward("logger");
        Assert.Equal((0, 30, 3, 1815), Standing());
        Assert.Equal(300, Achievements.AchievementMap["logger"].tmpGoal);
    }

    /// <summary>
    /// The first 100 points bring 50 years, half a year each. The next 50 bring only 12, so a
    /// point's worth depends on the era.
    /// </summary>
    [Theory]
    [InlineData(0, 1800)]
    [InlineData(100, 1850)]
    [InlineData(150, 1862)]
    [InlineData(400, 1900)]
    public void The_year_runs_through_each_era_with_its_points(double points, int year)
    {
        _level.Global.TotalProduction.Set("erapoint", points);
        Achievements.ResetData();

        Assert.Equal(year, Achievements.GetCurrentYear());
    }

    [Fact]
    public void Production_is_heard_once_however_many_levels_have_been_started()
    {
        _level.Game.EnterLevel("level1");
        _level.Game.EnterLevel("level0");
        int updates = 0;
        // Registered after both level changes, on the current achievements. A listener left over
        // from an earlier start would raise the count above 1.
        HVMessenger.AddListener("achievementUpdated", Achievements.Entity, () => updates++);

        HVMessenger.Broadcast("produced", "logs", 1.0);

        Assert.Equal(1, updates);
    }

    private (int, double, double, int) Standing() => (
        Achievements.GetFinishedAchievementsCount(),
        _level.Game.Wallet.Get("erapoint"),
        _level.Game.Wallet.Get("skillpoint"),
        Achievements.GetCurrentYear());
}
