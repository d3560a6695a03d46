using Microsoft.Extensions.Time.Testing;
using Wagonway.Game;

namespace Wagonway.Desktop.Tests;

/// <summary>A new player's first two visits to the real executable, with a real pointer.</summary>
public sealed class NewPlayerTests : IDisposable
{
    private const int Upgrades = 3;

    private readonly VirtualScreen _screen = new();

    [Fact]
    public void A_new_player_upgrades_minimises_closes_and_comes_back_to_idle_cash()
    {
        PlayFirstVisit();
        FinishTutorialTwoHoursAgo();
        var (collect, due) = RehearseComingBack();

        var window = _screen.Open("Wagonway");
        collect.RepeatIn(window);
        AwaitTransition("IDLECASH -> SIMULATING", times: 1);
        Close(window);

        // The clock has moved on a little since the rehearsal; paying twice would be far more.
        using var saved = Resume(TimeSpan.Zero);
        Assert.InRange(saved.Wallet.Get("penny"), 0.95 * due, 1.2 * due);
        Assert.DoesNotMatch("Warning:|Error:", _screen.ReadLog());
    }

    public void Dispose() => _screen.Dispose();

    private static void Close(RealWindow window)
    {
        window.Close();
        Assert.Equal((0, ""), window.AwaitExit());
    }

    /// <summary>The element of a name or else the tutorial's target, once things have come to rest.</summary>
    private static Entity Spot(TestGame game, string? name = null)
    {
        game.Pointer.MoveTo(Vector2.Zero);
        game.Run(1);
        return name is null ? game.Global.Tutorial.tutorialOverlay.Target! : game.Ui.Find(name);
    }

    private static RehearsedClick Rehearse(TestGame game, string? name = null)
    {
        var element = Spot(game, name);
        var click = new RehearsedClick(element);
        game.Ui.Click(element);
        return click;
    }

    private void PlayFirstVisit()
    {
        using var rehearsal = new TestGame(TestContent.Shipped());
        var window = _screen.Open("Wagonway");
        foreach (string button in (string[])["toggle_accept", "button_accept", "button_mentor"])
        {
            Rehearse(rehearsal, button).RepeatIn(window);
        }

        // The lumber camp's sign, then its upgrade button.
        for (int click = 0; click < 1 + Upgrades; click++)
        {
            Rehearse(rehearsal).RepeatIn(window);
        }

        new RehearsedClick(Spot(rehearsal)).AwaitIn(window);
        window.Minimise();
        AwaitTransition("SIMULATING -> UNFOCUSED", times: 1);
        window.Restore();
        AwaitTransition("-> SIMULATING", times: 2);

        // The tutorial goes on where it was.
        rehearsal.Minimise(TimeSpan.FromSeconds(1));
        Rehearse(rehearsal).RepeatIn(window);
        Rehearse(rehearsal).AwaitIn(window);
        Close(window);
    }

    // Time away counts only after the tutorial, and the real process's clock can't be set.
    private void FinishTutorialTwoHoursAgo()
    {
        using var game = Resume(TimeSpan.FromHours(-2));
        Assert.Equal(1 + Upgrades, game.Find<Node>("lumber_camp_001").Level);
        game.RunUntil(() =>
        {
            game.Run(0.5);
            game.DoAsTheTutorialSays();
            return game.App.TutorialFinished;
        });
        game.App.DoSave();
        game.Step();
        game.Store.WriteTo(_screen.DataFolder);
    }

    private (RehearsedClick Collect, double Wallet) RehearseComingBack()
    {
        using var game = Resume(TimeSpan.Zero);
        game.RunUntil(() => game.Ui.IsVisible("idle_cash"));
        Assert.True(game.Global.IdleCash.Offer!.Normal > game.Wallet.Get("penny"));
        return (Rehearse(game, "idle_cash/button_collect"), game.Wallet.Get("penny"));
    }

    /// <summary>Runs a copy of the real game's save without a window, at some distance from the real time.</summary>
    private TestGame Resume(TimeSpan fromNow)
    {
        using var store = new SqliteSettingsStore(_screen.DataFolder);
        var copy = new MemorySettingsStore { Values = new(store.Load(new NoticeQueue())) };
        return new TestGame(TestContent.Shipped(), copy, options =>
        {
            ((FakeTimeProvider)options.WallClock).AdjustTime(TimeProvider.System.GetUtcNow() + fromNow);
            return options;
        });
    }

    private void AwaitTransition(string states, int times) =>
        Patience.Until(() => _screen.ReadLog().AsSpan().Count(states) >= times, states);
}
