/*
 * Takes the local game service through sign-in, reports and display, and collects its yes or no
 * answers in _answers. Answers arrive in a later frame, not during the call, so a test steps the
 * stage before reading them. The tests build their own stages, which lets two of them share one
 * settings store as two launches of a game would.
 */
namespace Wagonway.Host.Tests;

public sealed class LocalGameServiceTests
{
    private readonly List<bool> _answers = [];

    [Fact]
    public void The_best_results_outlive_the_stage_and_are_shown()
    {
        var store = new MemorySettingsStore();
        using (var first = new TestStage(options => options with { SettingsStore = store }))
        {
            var service = first.Stage.Services.GameService;
            service.SignIn(_answers.Add);
            // Without this step the sign-in would still be unanswered and the reports below would
            // fail.
            first.Step();
            service.ReportScore("Tonnes", 5_000_000_000, _answers.Add);
            // A worse result is answered with true as well, but does not replace the better one;
            // the same goes for the progress of 10.
            service.ReportScore("Tonnes", 7, _answers.Add);
            service.ReportScore("Debt", -3, _answers.Add);
            service.ReportProgress("Baron", 99.5, _answers.Add);
            service.ReportProgress("Baron", 10, _answers.Add);
            first.Step();
            Assert.Equal(Enumerable.Repeat(true, 6), _answers);
        }

        using var second = new TestStage(options => options with { SettingsStore = store });
        second.Stage.Services.GameService.ShowLeaderboards();
        second.Stage.Services.GameService.ShowAchievements();

        // The single & makes both calls run, so both variables are assigned.
        Assert.True(second.Stage.Notices.TryTake(out var scores) & second.Stage.Notices.TryTake(out var achievements));
        // Debt is listed first although it was reported last, and 99.5 is shown rounded down, not
        // as 100.
        Assert.Equal(("Debt: -3\nTonnes: 5,000,000,000", "Baron: 99%"), (scores?.Text, achievements?.Text));
    }

    [Fact]
    public void Reports_before_the_sign_in_is_answered_and_senseless_ones_fail()
    {
        using var stage = new TestStage();
        var service = stage.Stage.Services.GameService;
        service.SignIn(_answers.Add);
        service.ReportScore("Tonnes", 1, _answers.Add);
        Assert.Empty(_answers);

        stage.Step();
        service.ReportScore("", 1, _answers.Add);
        service.ReportProgress("Baron", 101, _answers.Add);
        // NaN compares as false with both ends of a range, so a check that only looks for values
        // outside it would let this through.
        service.ReportProgress("Baron", double.NaN, _answers.Add);
        stage.Step();

        Assert.Equal([true, false, false, false, false], _answers);
        Assert.Empty(stage.Stage.Settings.Keys);
    }
}
