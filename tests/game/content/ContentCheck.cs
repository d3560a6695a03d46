/*
 * Starts a game on the given content and turns what goes wrong into lines of text. FaultsOf is the
 * way in; Run takes the translations, the global settings and then each level in turn. The checks
 * share the list _faults and add to it through Require, mostly by way of Named, while Guard adds
 * the exceptions. Settings and levels come from the static CMConfig.Instance, so the game must be
 * started before a check runs.
 */
namespace Wagonway.Game.Tests;

/// <summary>Loads all content with the game's own loaders and lists everything that is wrong with it.</summary>
internal sealed partial class ContentCheck
{
    private readonly TestGame _game;
    private readonly List<string> _faults = [];

    private ContentCheck(TestGame game) => _game = game;

    private static GlobalConfig Settings => CMConfig.Instance.Global;

    public static List<string> FaultsOf(MemoryContentSource content)
    {
        using var game = TestGame.Playing(content);
        var check = new ContentCheck(game);
        check.Run();
        // More than one check can meet the same fault, so each text is listed once.
        return [.. check._faults.Distinct()];
    }

    /// <summary>
    /// A null table counts as empty. Callers that need at least one entry add DefaultIfEmpty.
    /// </summary>
    private static IEnumerable<string> Ids<T>(Dictionary<string, T>? amounts) => amounts?.Keys.AsEnumerable() ?? [];

    private void Run()
    {
        _faults.AddRange(_game.Problems.Select(problem => $"start: {problem.Message}"));
        // The problems noted above already tell why the start failed, and the checks below need
        // what it loads.
        if (_game.App.HasFailedToStart)
        {
            return;
        }

        Guard("translations", CheckTranslations);
        Guard("global", CheckGlobal);
        foreach (var (id, level) in CMConfig.Instance.Levels)
        {
            Guard(id, () => CheckScene(id, level));

            // The records are checked whether or not the level could be entered.
            _game.Global.AssetManager.LoadSpriteResourcesOnly(level.spriteResources);
            _game.Global.AssetManager.LoadBlueprintResourcesOnly(level.blueprintResources);
            // Each check has a Guard of its own, so an exception in one leaves the others to run.
            Guard(id, () => CheckLevel(id, level));
            Guard(id, () => CheckObjects(id, level));
            Guard(id, () => CheckFormulas(id, level));
        }
    }

    /// <summary>
    /// An exception ends only the check it came from; the faults noted before it stay in the list.
    /// </summary>
    private void Guard(string where, Action check)
    {
        try
        {
            check();
        }
        catch (Exception exception)
        {
            _faults.Add($"{where}: {exception.Message}");
        }
    }

    private void Require(bool holds, string where, string fault)
    {
        if (!holds)
        {
            _faults.Add($"{where}: {fault}");
        }
    }

    /// <summary>
    /// A null name is a fault and is never passed to exists. An empty sequence passes.
    /// </summary>
    private void Named(string kind, string where, IEnumerable<string?> names, Func<string, bool> exists)
    {
        foreach (string? name in names)
        {
            Require(name is not null && exists(name), where, $"no {kind} '{name}'");
        }
    }

    private void Sprites(string where, params IEnumerable<string?> names) =>
        Named("sprite", where, names, name => _game.Global.AssetManager.GetSprite(name) is not null);

    private void Resources(string where, params IEnumerable<string?> ids) =>
        Named("resource", where, ids, Settings.resources.ContainsKey);

    /// <summary>
    /// "year" is a date and not a good, so it is left out: of year and wool, only wool is looked
    /// up.
    /// </summary>
    private void Requirements(string where, Dictionary<string, double>? requirements) =>
        Resources(where, Ids(requirements).Where(key => key != "year"));

    private void Texts(string where, params IEnumerable<string?> keys) =>
        Named("text", where, keys, TR.Translations.ContainsKey);

    // Sounds and effects are optional wherever they are named.
    private void Sounds(string where, params string?[] names) => Named(
        "sound", where, names.OfType<string>(), name => _game.Stage.Content.FindFile($"Sounds/{name}") is not null);

    private void Effects(string where, params string?[] names) =>
        Named("effect", where, names.OfType<string>(), name => _game.Global.Blueprints.Get(name) is not null);
}
