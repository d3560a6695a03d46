using System.Text.Json;
using Microsoft.Extensions.Time.Testing;

namespace Wagonway.Screenshots;

/// <summary>Runs one game after another by script, and photographs them through the real window.</summary>
internal sealed class Studio(DirectoryInfo folder, int width, int height, string language) : IDisposable
{
    private const double SecondsToSettle = 1;

    private readonly StageWindow _window = OpenWindow(width, height);

    public int Count { get; private set; }

    /// <summary>The warnings and errors that the games have logged.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>Runs a script on a game started from a save, or without one as a fresh installation.</summary>
    public void Play(SavedMoments.Save? save, Action<TestGame> script)
    {
        using var game = new TestGame(TestContent.Shipped(), save?.Settings.Snapshot(), options =>
        {
            if (save is not null && options.WallClock is FakeTimeProvider clock && clock.GetUtcNow() < save.Time)
            {
                clock.AdjustTime(save.Time);
            }

            return options with { Application = new ApplicationInfo { SystemLanguage = language } };
        });
        TR.SetUserLanguage(language);
        TR.LoadAndSetTranslations(language);
        if (save is not null)
        {
            // With a new region to choose, the game starts at the list of regions.
            if (game.App.activeLevelId is null)
            {
                game.Global.UILevelSelection.LoadLevel(save.Level);
            }

            game.CollectIdleCash();
        }

        Settle(game);
        script(game);
        Problems.AddRange(game.Problems.Select(problem => problem.Message));
    }

    /// <summary>Takes a picture once whatever has just opened has come to rest, or at once for a passing moment.</summary>
    public void Shoot(TestGame game, string name, bool settle = true)
    {
        if (settle)
        {
            Settle(game);
        }

        folder.Create();
        string words = JsonNamingPolicy.KebabCaseLower.ConvertName(name).Replace('_', '-');
        game.Stage.ScreenCapture.Request(Path.Combine(folder.FullName, $"{++Count:00}-{words}.png"));
        _window.Show(game.Stage);
    }

    public void Dispose() => _window.Dispose();

    private static StageWindow OpenWindow(int width, int height)
    {
        var window = StageWindow.Open(new ApplicationInfo().Name, (width, height));
        window.Reveal();
        return window;
    }

    private void Settle(TestGame game)
    {
        game.Stage.Screen.Resize(width, height);

        // Out of the way, so that no button is drawn as hovered.
        game.Pointer.MoveTo(Vector2.Zero);
        game.Run(SecondsToSettle);
    }
}
