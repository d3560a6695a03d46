/*
 * Kills the game at various moments and checks that each restart finds a whole save, then checks
 * the audit that finds such faults by giving it ledgers that don't add up.
 */
namespace Wagonway.Desktop.Tests;

public sealed class KillTests
{
    [Fact]
    public void Killed_at_any_moment_the_game_goes_on_from_a_whole_save_with_nothing_lost_or_paid_twice()
    {
        // The count follows the enum, so a new moment adds a kill to the run.
        var outcomes = KillTrial.Run(seed: 1, kills: Enum.GetValues<KillMoment>().Length, screens: 4);

        Assert.Empty(outcomes.SelectMany(outcome => outcome.Faults));
        Assert.All(outcomes, outcome => Assert.Equal(0, outcome.PurchasesLost));

        // Ten seconds, and a frame that a busy machine may hold up.
        Assert.All(outcomes, outcome => Assert.True(outcome.SecondsUnsaved < 15));
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 900, 0, 1)]
    [InlineData(0, -900, 0, 1)]
    [InlineData(900, 900, 0, 1)]
    [InlineData(0, 0, 30, 1)]
    [InlineData(900, 900, 30, 0)]
    public void The_audit_notices_what_is_paid_twice_or_not_at_all(int made, int received, int gemsPaid, int faults)
    {
        var business = new LoggingBusiness();
        var before = new Ledger(SavedAt: 0, Made: 0, Owned: 0, OnOffer: 0, Gems: gemsPaid);
        // Amounts are in seconds of production: 900 made, 900 received and 30 gems paid balance,
        // while 900 and 900 without gems is one fault.
        var after = new Ledger(0, made * business.LogsPerSecond, 0, received * business.LogsPerSecond, Gems: 0);

        Assert.Equal(faults, business.Audit(before, after, secondsRunning: 5).Count());
    }
}
