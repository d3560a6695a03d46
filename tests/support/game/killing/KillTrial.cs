using System.Text.RegularExpressions;

namespace Wagonway.Testing;

/// <summary>Starts the real game on one data folder again and again, kills it, and audits what it has stored.</summary>
public sealed partial class KillTrial : IDisposable
{
    // Within the first hour, in which time away counts in full.
    private const int SecondsAway = 3000;

    // A purchase is to be saved within this time.
    private const double PromisedSaveDelay = 1;

    private readonly VirtualScreen _screen = new();
    private readonly LoggingBusiness _business;
    private readonly Random _random;
    private readonly List<double> _boughtAt = [];

    private KillTrial(LoggingBusiness business, int seed)
    {
        (_business, _random) = (business, new Random(seed));
        _screen.Variables["ALSOFT_DRIVERS"] = "null";
        business.Settings.WriteTo(_screen.DataFolder);
        DateTheSaveBack();
    }

    private static double Now => TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;

    private string SettingsFile => Path.Combine(_screen.DataFolder, "settings.db");

    private string LogFile => Path.Combine(_screen.DataFolder, "game.log");

    private string Logged => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    /// <summary>Shares the kills out among several screens. Every moment gets its turn, in a random order.</summary>
    public static List<KillOutcome> Run(int seed, int kills, int screens)
    {
        var business = new LoggingBusiness();
        var kinds = Enum.GetValues<KillMoment>();
        KillMoment[] moments = [.. Enumerable.Range(0, kills).Select(kill => kinds[kill % kinds.Length])];
        new Random(seed).Shuffle(moments);
        var shares = moments.Chunk((kills + screens - 1) / screens).Select((share, index) => Task.Factory.StartNew(
            () =>
            {
                using var trial = new KillTrial(business, (seed * screens) + index);
                return trial.KillAtEach(share);
            },
            TaskCreationOptions.LongRunning));
        return [.. Task.WhenAll(shares).Result.SelectMany(outcomes => outcomes)];
    }

    public void Dispose() => _screen.Dispose();

    [GeneratedRegex(@"(?<=UnixTime\\(?:""|u0022):)\d+")]
    private static partial Regex DateOfTheSave();

    private List<KillOutcome> KillAtEach(KillMoment[] moments)
    {
        List<KillOutcome> outcomes = [.. moments.Select(Kill)];

        // Each kill is followed by a start, the last one too.
        outcomes[^1].Faults.AddRange(Kill(KillMoment.Closing).Faults);
        return outcomes;
    }

    private KillOutcome Kill(KillMoment moment)
    {
        if (moment is KillMoment.Resimulating or KillMoment.IdleDialog)
        {
            DateTheSaveBack();
        }

        File.Delete(LogFile);
        _boughtAt.Clear();
        var before = ReadWhatIsLeft();
        double startedAt = Now;
        var (process, playingSince, earlier) = RunUpTo(moment, before);
        process.Kill();
        double killedAt = Now;
        process.WaitForExit();

        var after = ReadWhatIsLeft();
        int bought = after.LineLevel - before.LineLevel;
        int due = _boughtAt.Count(time => killedAt - time >= PromisedSaveDelay);
        string[] overbought = bought > _boughtAt.Count ? [$"{bought} levels stored of {_boughtAt.Count} bought"] : [];
        List<string> faults =
        [
            .. _business.Audit(before, after, killedAt - startedAt),
            .. overbought,
            .. Logged.Split('\n').Where(line => line.Contains(" Error: ") || line.Contains("The stored settings")),
            .. Directory.GetFiles(_screen.DataFolder, "*damaged*"),
        ];

        // A save is dated in whole seconds.
        double unsaved = killedAt - Math.Max(after.SavedAt + 1, playingSince ?? killedAt);
        var described = faults.ConvertAll(fault => $"{moment}: {fault}");
        return new KillOutcome(moment, unsaved, after != earlier, due, Math.Max(0, due - bought), described);
    }

    // From a copy, so that recovering the files as the kill left them remains the game's own task.
    private Ledger ReadWhatIsLeft()
    {
        using var copy = new TemporaryFolder();
        foreach (string file in Directory.GetFiles(_screen.DataFolder, "settings.db*"))
        {
            File.Copy(file, copy[Path.GetFileName(file)]);
        }

        return Ledger.Read(copy["settings.db"]);
    }

    private void DateTheSaveBack()
    {
        using var store = new SqliteSettingsStore(_screen.DataFolder);
        var keys = new SaveKeys("valley_");
        string document = store.Load(new NoticeQueue())[keys.State].Text!;
        var dated = new SettingValue(0, DateOfTheSave().Replace(document, $"{(long)Now - SecondsAway}"));
        store.Commit(new Dictionary<string, SettingValue?> { [keys.State] = dated, [keys.Spare] = dated });
    }
}
