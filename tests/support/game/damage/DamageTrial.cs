/*
 * Builds one far advanced game in the constructor, keeps its settings and a table of its progress,
 * and then lets Run damage a copy in a way that the seed decides. The three Damage methods prepare
 * the files and a way to open the store, and Try plays on them twice: Play judges the game with
 * the damage, and FindLoss returns with the shipped files and compares the progress. What Play has
 * saved carries over to FindLoss. A null Fault means that both found nothing wrong.
 */
using Microsoft.Extensions.Time.Testing;

namespace Wagonway.Testing;

/// <summary>
/// Returns to a far advanced game after one of its files or saves has been damaged. The game must either say so or play
/// soundly, and once the file is mended all progress must still be there.
/// </summary>
public sealed class DamageTrial
{
    private readonly string _levelId;
    private readonly string _prefix;
    /// <summary>
    /// Trials take a snapshot of this store or write it out to a folder, and damage only that, so
    /// one instance can run many seeds.
    /// </summary>
    private readonly MemorySettingsStore _soundStore;
    private readonly Dictionary<string, double> _progress;

    public DamageTrial(string levelId)
    {
        using var game = MapPlay.StartShipped(levelId);
        (_levelId, _prefix) = (levelId, CMConfig.Instance.CurrentLevel!.persistPrefix);
        foreach (var (good, amount) in CMConfig.Instance.Global.levels[levelId].unlockRequirements ?? [])
        {
            game.Global.TotalProduction.Set(good, amount);
        }

        game.Give("cash", 500);
        game.Global.GameTime.DoEraPointsCheat();
        game.Global.GameTime.DoEraPointsCheat();
        game.Stage.FindAll<Area>().ForEach(area =>
        {
            game.Wallet.Inc(0, area.GetUnlockCost(), 1);
            area.DoUnlock();
        });
        game.UnlockEverything(level: 25);
        game.Run(20, frameTime: 0.5f);
        // The restart commits and loads again, so the progress noted next is what a start from the
        // save yields, which is also how FindLoss measures it.
        game.Restart();
        (_soundStore, _progress) = (game.Store.Snapshot(), ProgressOf(game));
    }

    /// <summary>
    /// Repeated names are weights for the draw: the level's own file comes up 3 times in 10, the
    /// global one and the map twice each.
    /// </summary>
    private string[] Files =>
    [
        "Configs/global.yaml", "Configs/global.yaml", $"Configs/{_levelId}.yaml", $"Configs/{_levelId}.yaml",
        $"Configs/{_levelId}.yaml", $"Maps/{_levelId}.json", $"Maps/{_levelId}.json", "Configs/loca_en.yaml",
        "Configs/tracking.yaml", "Configs/ads.yaml",
    ];

    /// <summary>Makes the damage that belongs to a seed, and plays on it.</summary>
    public DamageOutcome Run(int seed)
    {
        var random = new Random(seed);
        var outcome = random.Next(10) switch
        {
            < 2 => DamageSave(random),
            < 4 => DamageSettingsFile(random),
            _ => DamageContent(random),
        };
        return outcome with { Fault = outcome.Fault is null ? null : $"Seed {seed}, {outcome.Fault}" };
    }

    private DamageOutcome DamageContent(Random random)
    {
        var (content, store) = (TestContent.Shipped(), _soundStore.Snapshot());
        string file = Files[random.Next(Files.Length)];
        string sound = content.TextOf(file);
        var mutation = Mutation.Of(sound, random);
        content.Add(file, mutation.ApplyTo(sound));
        // The lambda hands the same store to both passes, so the second starts from whatever the
        // game saved while its files were damaged.
        return Try(file.Split('/')[0], $"{file} {mutation.DescribeIn(sound)}", content, () => store);
    }

    private DamageOutcome DamageSave(Random random)
    {
        var store = _soundStore.Snapshot();
        var keys = new SaveKeys(random.Next(3) == 0 ? "global_" : _prefix);
        string key = random.Next(4) == 0 ? keys.Spare : keys.State;
        string sound = store.Values[key].Text!;
        var mutation = Mutation.Of(sound, random);
        store.Values[key] = new SettingValue(0, mutation.ApplyTo(sound));
        return Try("Saves", $"{key} {mutation.DescribeIn(sound)}", TestContent.Shipped(), () => store);
    }

    private DamageOutcome DamageSettingsFile(Random random)
    {
        using var folder = new TemporaryFolder();
        _soundStore.WriteTo(folder.Path);
        string damage = Mutation.DamageFile(folder["settings.db"], random);
        // Each pass opens the file anew, so the second reads what the first left on the disk. The
        // folder must outlive Try for that.
        return Try("Settings files", damage, TestContent.Shipped(), () => new SqliteSettingsStore(folder.Path));
    }

    /// <summary>Plays on the given files, and afterwards on the sound ones.</summary>
    private DamageOutcome Try(string kind, string damage, MemoryContentSource content, Func<ISettingsStore> openStore)
    {
        try
        {
            var (wasTold, fault) = With(store => Play(content, store));
            // The second pass runs only if the first found no fault.
            fault ??= With(FindLoss);
            return new DamageOutcome(kind, wasTold, fault is null ? null : $"{damage}: {fault}");
        }
        catch (Exception crash)
        {
            // An exception from either pass ends up here, a timeout included, and counts as untold
            // even if a notice was shown before it.
            return new DamageOutcome(kind, WasTold: false, $"{damage}: It crashed: {crash}");
        }

        T With<T>(Func<ISettingsStore, T> use)
        {
            var store = openStore();
            // The passes dispose their game inside use, so the store closes after the game that
            // writes to it. For a store that isn't disposable this is null, which using accepts.
            using var closing = store as IDisposable;
            return use(store);
        }
    }

    private static (bool WasTold, string? Fault) Play(MemoryContentSource content, ISettingsStore store)
    {
        using var game = Return(content, store, TimeSpan.FromHours(1));
        game.Run(12, frameTime: 0.5f);
        game.Stage.Draw();
        // Minimising commits the settings, so that FindLoss meets a save made under the damage.
        game.Minimise(TimeSpan.Zero);
        bool wasTold = game.Ui.IsVisible("notice");
        // The order matters: a notice excuses everything, errors included. Without one the first
        // error is the fault, and a game with a clean log must still be simulating or showing the
        // level list.
        return (wasTold, (wasTold, game.Errors) switch
        {
            (true, _) => null,
            (_, [var error, ..]) => $"The player was not told of {error}",
            _ => game.App.IsSimulating || game.Ui.IsVisible(game.Global.UILevelSelection.Entity.Name)
                ? null
                : $"It stays in {game.App.FSMState}.",
        });
    }

    private string? FindLoss(ISettingsStore store)
    {
        // Both passes count from the same start time. The extra 0.01 hours are 36 seconds, more
        // than the 12 that Play runs, so the clock doesn't fall behind the save.
        using var game = Return(TestContent.Shipped(), store, TimeSpan.FromHours(1.01));
        if (game.App.activeLevelId != _levelId)
        {
            game.EnterLevel(_levelId);
        }

        var progress = ProgressOf(game);
        // A key that is gone reads as 0, and a value that isn't finite fails too. Growth is fine:
        // a level of 25 may come back as 26 but not as 24.
        return game.Errors is [var error, ..]
            ? $"The mended game logs {error}"
            : _progress.Keys
                .Where(key => progress.GetValueOrDefault(key) is var now
                    && !(double.IsFinite(now) && now >= _progress[key]))
                .Select(key => $"{key} went from {_progress[key]} to {progress.GetValueOrDefault(key)}.")
                .FirstOrDefault();
    }

    private static TestGame Return(MemoryContentSource content, ISettingsStore store, TimeSpan after)
    {
        // TestGame calls this after setting the clock and its own store, so the time adds to the
        // start time and the store given here wins.
        var game = new TestGame(content, configure: options =>
        {
            ((FakeTimeProvider)options.WallClock).Advance(after);
            return options with { SettingsStore = store };
        });
        game.Step();
        // Collecting without an offer would wait up to 10,000 frames for a simulation that a
        // damaged game may never reach, and the timeout would pass for a crash.
        if (game.Global.IdleCash.Offer is not null)
        {
            game.CollectIdleCash();
        }

        return game;
    }

    /// <summary>
    /// A locked object counts as 0, so losing its unlocking shows as a fall. The prefixes keep a
    /// good in the wallet apart from its total, as a repeated key would throw.
    /// </summary>
    private static Dictionary<string, double> ProgressOf(TestGame game) => new(
    [
        .. game.Stage.FindAll<UpgradeAndLockable>().Select(owned => KeyValuePair.Create(
            $"The level of {owned.GetPersistId()}", owned.IsLocked ? 0.0 : owned.Level)),
        .. game.Wallet.EnumAll().Select(held => KeyValuePair.Create($"The wallet's {held.a}", held.b)),
        .. game.Global.TotalProduction.EnumAll().Select(made => KeyValuePair.Create($"The total of {made.a}", made.b)),
    ]);
}
