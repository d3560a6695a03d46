namespace Wagonway.Testing;

/// <summary>The real scene, running a level that is built from records in place of its first one.</summary>
public sealed class SimulatedLevel : IDisposable
{
    private readonly Action<LevelBuilder> _build;

    /// <param name="build">Runs at every start of the game.</param>
    public SimulatedLevel(Action<LevelBuilder> build)
    {
        _build = build;
        var settings = TestGame.ReturningPlayer();
        StopAtTheTerms(settings);
        Game = new TestGame(settings: settings);
        Enter();
    }

    public TestGame Game { get; }

    public Global Global => Game.Global;

    public LevelConfig Config => CMConfig.Instance.CurrentLevel!;

    public double Now => Global.GameTime.CurrentTime;

    public double Coins
    {
        get => Game.Wallet.Get(LevelBuilder.Coin);
        set => Game.Wallet.Set(LevelBuilder.Coin, value);
    }

    /// <summary>
    /// A camp that makes two logs a second, which its line sells at the station for a penny each; a locked mill that
    /// can turn them into one plank a second, worth three; and a locked quarry under the clouds of the second era.
    /// </summary>
    public static SimulatedLevel Small(Action<LevelConfig>? change = null) => new(level =>
    {
        level.Good("logs", price: 1);
        level.Good("planks", price: 3);
        level.Good("stone", price: 5);
        level.Station("station", new(0, 0));
        level.Producer("camp", new(-10, 0), "logs", batch: 10);
        var mill = level.Refinery("mill", new(10, 0), "logs", "planks", batch: 5);
        mill.initiallyLocked = mill.unlockNearbyTransport = true;
        level.Producer("quarry", new(0, 12), "stone", batch: 5).initiallyLocked = true;
        level.Line("camp_line", "camp", "station");
        level.Line("mill_line", "mill", "station").initiallyLocked = true;
        level.Line("quarry_line", "quarry", "station");
        level.Area("hills", over: "quarry", era: 2);
        change?.Invoke(level.Level);
    });

    public Node Node(string name) => Game.Find<Node>(name);

    public Transport Line(string name) => Game.Find<Transport>(name);

    /// <summary>Plays frame by frame, in frames long enough to keep tests quick.</summary>
    public void Play(double seconds) => Game.Run(seconds, frameTime: 0.05f);

    /// <summary>Re-simulates as a time warp does.</summary>
    public void Skip(float seconds)
    {
        bool isDone = false;
        Global.GameTime.DoFastForwardFor(seconds, () => isDone = true);
        Game.RunUntil(() => isDone);
    }

    /// <summary>Buys the small level's mill and its line, and has the logs stored for it.</summary>
    public void OpenTheMill()
    {
        Coins += 100;
        Node("mill").DoUnlock(false);
        Line("camp_line").CurrentMode = UpgradeAndLockable.NodeMode.STORE;
    }

    /// <summary>Ends the game without warning and starts it again.</summary>
    public void Kill(TimeSpan after = default)
    {
        Game.Kill(after, StopAtTheTerms);
        Enter();
    }

    public void Dispose() => Game.Dispose();

    // The terms are the one stop between reading the configuration and loading a level from it.
    private static void StopAtTheTerms(MemorySettingsStore settings) => settings.Values.Remove(App.AgbKey);

    private void Enter()
    {
        var builder = new LevelBuilder();
        _build(builder);
        Game.Content.Add($"Maps/{builder.Level.mapFilename}.json", builder.Map);
        CMConfig.Instance.Levels["level0"] = builder.Level;
        CMConfig.Instance.Global.levels["level1"].unlockRequirements = new() { ["stone"] = 1e100 };
        foreach (var (id, good) in builder.Goods)
        {
            CMConfig.Instance.Global.resources[id] = good;
        }

        Game.App.OnContinue();
    }
}
