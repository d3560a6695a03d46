namespace Wagonway.Testing;

public sealed partial class Monkey
{
    // The game reads the time between the steps of a re-simulation, so this spreads one over many frames.
    private static readonly TimeSpan SlowMachineTick = TimeSpan.FromMilliseconds(20);

    /// <summary>What no pointer can do: restarts, and the gifts and time that bring later eras within reach.</summary>
    private string Intervene() => _random.Next(100) switch
    {
        < 35 => Wait(),
        < 60 => GiveMoney(),
        < 68 => TakeMoney(),
        < 90 => GiveProgress(),
        < 96 => ChangeMachineSpeed(),
        _ => Restart(),
    };

    private string Wait()
    {
        _game.Run(OneOf(1, 3, 12), frameTime: 0.25f);
        return "wait";
    }

    private string GiveMoney()
    {
        if (CMConfig.Instance.CurrentLevel is { } level && _game.App.IsSimulating)
        {
            var covered = Stage.FindAll<Area>().Where(area => area.Visible);
            _game.Give(CMConfig.Instance.Global.premiumResource, _random.Next(200));
            _game.Give(level.skillpointResource, _random.Next(5));
            double nextPrice = covered.Select(Price).DefaultIfEmpty(1e15).Min();
            _game.Give(level.idleCashResource, nextPrice * 2 * _random.NextDouble());
        }

        return "gift";

        static double Price(Area area) => area.GetUnlockCost().Values.Sum();
    }

    private string TakeMoney()
    {
        if (CMConfig.Instance.CurrentLevel is { } level
            && _game.App.IsSimulating
            && !_game.Global.GameTime.IsResimulating)
        {
            _game.Wallet.Set(OneOf(level.idleCashResource, CMConfig.Instance.Global.premiumResource), 0);
        }

        return "empty the wallet";
    }

    private string GiveProgress()
    {
        if (CMConfig.Instance.CurrentLevel is not { } level
            || _game.App is not { TutorialFinished: true, IsSimulating: true })
        {
            return "nothing";
        }

        var config = CMConfig.Instance.Global;
        var lifetime = _game.Global.TotalProduction;
        lifetime.Inc(0, level.eraResource, _random.Next(20), ignoreStats: true);
        _game.Global.Achievements.UpdateEraData();
        if (Stage.FindAll<Area>().Find(area => area.CanUnlock(ignoreCost: true)) is { } due)
        {
            // The monkey finds the way there by itself, but too seldom to get through every region.
            if (OpenScreens().Count == 0)
            {
                _game.Wallet.Inc(0, due.GetUnlockCost(), 1);
                due.DoUnlock();
            }
        }
        else if (DueRefinery() is { } refinery)
        {
            // Each refinery has the mentor ask for its input to be stored, which the monkey is to see too.
            if (OpenScreens().Count == 0)
            {
                _game.Wallet.Inc(0, refinery.GetUnlockCost(), 1);
                refinery.DoUnlock(showMissingCurrencyPopup: false);
            }
        }
        else if (_game.Global.Achievements.CurrentEraLevel == level.eras.Count)
        {
            var next = config.levels.GetValueOrDefault(_game.App.GetNextLevelId());
            foreach (var (good, amount) in next?.unlockRequirements ?? config.feedbackConditions![0])
            {
                lifetime.Inc(0, good, amount, ignoreStats: true);
            }
        }

        return "progress";
    }

    // The cheapest first, as a player opens them, which is also the order in which the mentor speaks of them.
    private Node? DueRefinery() => Stage.FindAll<Node>()
        .Where(node => node is { IsLocked: true, IsHidden: false, Config.canConsumeResource: true }
            && node.CanUnlock(ignoreCost: true))
        .MinBy(node => node.GetUnlockCost().Values.Sum());

    private string ChangeMachineSpeed()
    {
        _game.WallClock.AutoAdvanceAmount = OneOf(TimeSpan.Zero, SlowMachineTick);
        return $"clock tick of {_game.WallClock.AutoAdvanceAmount}";
    }

    private string Restart()
    {
        var away = AnyAbsence();
        if (_random.Next(2) == 0)
        {
            double gems = Gems;
            _game.Restart(away);
            Require(Gems >= gems, $"Closing the game turned {gems} gems into {Gems}.");
            return $"restart after {away}";
        }

        _progress.Clear();
        _game.Kill(away);
        return $"kill for {away}";
    }

    private TimeSpan AnyAbsence() => _random.Next(20) switch
    {
        < 10 => TimeSpan.FromSeconds(_random.Next(10)),
        < 16 => TimeSpan.FromMinutes(_random.Next(12)),
        < 18 => TimeSpan.FromHours(_random.Next(100)),
        _ => TimeSpan.FromDays(OneOf(-365, 365)),
    };
}
