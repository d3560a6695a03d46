/*
 * Measures what a player's return costs after one hour and after three days, on generated levels
 * of two and four stations. Start builds a level through AddDistrict and AddProgression, and
 * Return plays one absence on it and times only the catching up. Run compares those times with
 * each other, while CompareFormulas records the formula evaluations of one return and replays them
 * in two ways. Returns on one level build on each other, because each leaves the level further on
 * than it was.
 */
using MoonSharp.Interpreter;
using static Wagonway.Testing.LevelBuilder;
using BonusKind = Wagonway.Game.LevelConfig.TechTreeEntry.TechTreeEntryType;

namespace Wagonway.Benchmarks;

/// <summary>The return to a large level after an absence, and the share that formulas have in it.</summary>
internal sealed class TimeAwayBenchmark : IBenchmark
{
    /// <summary>
    /// With the four refineries this makes 11 buildings and 11 lines per station, so two stations
    /// give 2 + 22 = 24 nodes and 22 lines.
    /// </summary>
    private const int ProducersPerStation = 7;
    private const int RefineriesPerStation = 4;
    private const int Runs = 15;
    private const int ParsedSamples = 5000;

    private static readonly TimeSpan OneHour = TimeSpan.FromHours(1);
    private static readonly TimeSpan ThreeDays = TimeSpan.FromDays(3);

    private static readonly BonusKind[] Bonuses =
        [BonusKind.RESOURCE_VALUE, BonusKind.TRANSPORT_SPEED, BonusKind.NODE_PRODUCTION_SPEED];

    public IEnumerable<Figure> Run()
    {
        double threeDays;
        using (var level = Start(stations: 2))
        {
            // The first return is reported on its own, since it also bears one-time costs such as
            // compiling the code; the later ones show the cost without them.
            double first = Return(level, ThreeDays);
            yield return new("first return after three days, 24 nodes and 22 lines", first, "ms", Most: 500);
            // Short and long absences alternate, so that the level's progress affects both alike.
            // The list is needed because two minimums are taken from it: a lazy query would play
            // all the returns again.
            var runs = Enumerable.Range(0, Runs)
                .Select(_ => (Hour: Return(level, OneHour), Days: Return(level, ThreeDays)))
                .ToList();
            threeDays = runs.Min(run => run.Days);
            yield return new("best later return after three days", threeDays, "ms", Most: 500);
            // Three days are 72 times as long as one hour, yet may take only a quarter longer: the
            // cost must hardly depend on the length of the absence.
            yield return new("three days against one hour", threeDays / runs.Min(run => run.Hour), "x", Most: 1.25);
            foreach (var figure in CompareFormulas(level))
            {
                yield return figure;
            }

            yield return new("errors logged", level.Game.Errors.Count, "", Most: 0);
        }

        using (var doubled = Start(stations: 4))
        {
            // The minimum drops the slow first return, so it compares fairly with threeDays, which
            // is also the best of 15.
            double twice = Enumerable.Range(0, Runs).Min(_ => Return(doubled, ThreeDays));
            yield return new("twice the objects", twice / threeDays, "x", Most: 2.5);
        }

        // A building whose own store is limited has no steady rate, so the closed form steps it and what supplies it
        // event by event. No shipped building has one; this shows what content that gives one costs a return.
        using var limited = Start(stations: 2, limitedProducers: true);
        yield return new("first return after three days, producers with limited stores", Return(limited, ThreeDays),
            "ms");
    }

    /// <summary>
    /// Starts both boosters, times only the absence itself, then collects what it earned. The
    /// exception keeps a level that produced nothing from passing as a fast one.
    /// </summary>
    private static double Return(SimulatedLevel level, TimeSpan away)
    {
        level.Global.Boosters.ExtendBooster(level.Now, "coins");
        level.Global.Boosters.ActivateBooster(level.Now, "speed");
        double milliseconds = Measure.Once(() => level.Game.Minimise(away));
        var offer = level.Global.IdleCash.Offer ?? throw new InvalidOperationException("The absence earned nothing.");
        level.Global.IdleCash.Collect(offer.Normal);
        return milliseconds;
    }

    /// <summary>Records the evaluations of one return, and replays them both as the game does and by parsing.</summary>
    private static IEnumerable<Figure> CompareFormulas(SimulatedLevel level)
    {
        List<(DynamicNumber Number, NamedRegisters Bank)> calls = [];
        // The event is static, so the recorder listens during this one return only. Were it still
        // attached in the replay, it would add to the list that ForEach is walking, which throws.
        DynamicNumber.Evaluating += Record;
        Return(level, ThreeDays);
        DynamicNumber.Evaluating -= Record;

        // The formulas call math.floor, so the preset must include Lua's math library.
        var lua = new Script(CoreModules.Preset_SoftSandbox);
        // Parsing is slow, so it gets every n-th call only: 12,000 calls give a step of 2 and
        // 6,000 samples. Max keeps the step at 1 when there are fewer than 5,000 calls.
        var sample = calls.Where((_, index) => index % Math.Max(1, calls.Count / ParsedSamples) == 0).ToList();
        double replayed = BestMicroseconds(calls, call => call.Number.Eval(call.Bank));
        double parsed = BestMicroseconds(sample, Parse);
        yield return new("formulas evaluated in one return", calls.Count, "");
        yield return new("one evaluation", replayed, "us");
        yield return new("parsing at every call against that", parsed / replayed, "x", Least: 50);
        // The comparison is exact, so even a difference in the last digit counts.
        yield return new("results that differ", sample.Count(c => c.Number.Eval(c.Bank) != Parse(c)), "", Most: 0);

        void Record(DynamicNumber number, NamedRegisters bank)
        {
            // The replay needs the registers as they are at this call; the bank itself would show
            // whatever is written to it later.
            var copy = new NamedRegisters();
            copy.Set(bank);
            calls.Add((number, copy));
        }

        double Parse((DynamicNumber Number, NamedRegisters Bank) call)
        {
            foreach (var (name, value) in call.Bank.EnumNameValue())
            {
                lua.Globals.Set(name, DynValue.NewNumber(value));
            }

            // Wrapping the formula in a return statement makes it a whole chunk, which is parsed
            // anew at each call. That is the cost being compared.
            return lua.DoString($"return ({call.Number.function})").Number;
        }
    }

    /// <summary>
    /// Takes the best of five passes and spreads it over the calls, so lists of different lengths
    /// compare: 3 ms for 6,000 calls is 0.5 microseconds each.
    /// </summary>
    private static double BestMicroseconds<T>(List<T> calls, Func<T, double> evaluate) =>
        Enumerable.Range(0, 5).Min(_ => Measure.Once(() => calls.ForEach(call => evaluate(call)))) * 1000 / calls.Count;

    private static SimulatedLevel Start(int stations, bool limitedProducers = false)
    {
        var level = new SimulatedLevel(built =>
        {
            built.Level.baseIncomePerHour = Coins("600 * coinBoost");
            for (int station = 0; station < stations; station++)
            {
                AddDistrict(built, station, limitedProducers);
            }
        });
        foreach (var line in level.Game.Stage.FindAll<Transport>())
        {
            // A line stores its good if some building consumes it and sells it otherwise. Per
            // station the goods of the first four producers are stored, and those of the other
            // three and of the refineries are sold.
            bool isInput = level.Config.nodes.Values.Any(node => node.consumeResourceId == line.config.mainResourceId);
            line.CurrentMode = isInput ? UpgradeAndLockable.NodeMode.STORE : UpgradeAndLockable.NodeMode.SELL;
        }

        foreach (string id in level.Config.techTreeEntrys.Keys)
        {
            level.Global.TechTree.GetOrCreateTech(id).level = 3;
        }

        // The levels above are written straight into the entries, so the booster map is rebuilt
        // once they are all set.
        level.Global.TechTree.RebuildBoosterMap();
        return level;
    }

    /// <summary>A station with a ring of buildings, which all differ in level and rhythm.</summary>
    private static void AddDistrict(LevelBuilder built, int district, bool limitedProducers)
    {
        var centre = new Vector2(district * 100, 0);
        built.Station($"station{district}", centre);
        for (int i = 0; i < ProducersPerStation + RefineriesPerStation; i++)
        {
            string good = $"good{district}_{i}";
            // Neighbours are half a radian apart. The last of the 11 is at 5 radians, short of a
            // full turn, so no two share a place.
            var place = centre + (20 * new Vector2(MathF.Cos(i / 2f), MathF.Sin(i / 2f)));
            var node = i < ProducersPerStation
                ? built.Producer(good, place, good, batch: 3 + i)
                : built.Refinery(good, place, $"good{district}_{i - ProducersPerStation}", good, batch: 2);
            // Building 3 of district 1 starts at 20 + 21 + 1 = 42. With a batch of 6, the formula
            // below then yields 6 * 42 * 2 = 504, as the factor doubles every 25 levels.
            node.initialLevel = 20 + (7 * i) + district;
            node.produceAmount = PerEra("batch * level * 2 ^ math.floor(level / 25)");
            node.produceTime = Formula("(2 + batch / 3 + level / 100) / (speedBoost * nodeProductionSpeedBonusRel)");
            // As in the shipped regions, a building's own store has no limit.
            node.hasUnlimitedOwnStorage = !limitedProducers || i >= ProducersPerStation;
            // Twenty times the expression for the amount produced, so a limited store holds about
            // twenty batches. It matters only where the store is limited.
            node.storageCapacity = Formula("20 * batch * level * 2 ^ math.floor(level / 25)");

            var line = built.Line($"line_{good}", good, $"station{district}");
            line.initialLevel = 30 + (5 * i);
            line.variables!["trip"] = 6 + (0.7 * i) + (0.13 * district);
            line.storageCapacity = PerEra("40 * level * 2 ^ math.floor(level / 25)");
            built.Good(good, price: 1 + i);
            AddProgression(built.Level, good);
        }
    }

    /// <summary>
    /// Adds one achievement and three technologies per good, so two stations have 66 technologies.
    /// At the level 3 that Start gives them, each bonus is 1 + 0.1 * 3 = 1.3.
    /// </summary>
    private static void AddProgression(LevelConfig level, string good)
    {
        level.achievements[good] = new() { resourceId = good, progressGoal = Formula("1000 * 10 ^ level") };
        foreach (var kind in Bonuses)
        {
            level.techTreeEntrys[$"{good}_{kind}"] = new()
            {
                bonus_type = kind,
                bonus_type_parameter = good,
                bonus_value_rel = Formula("1 + 0.1 * level"),
                upgradeCost = Coins("100 * level"),
            };
        }
    }
}
