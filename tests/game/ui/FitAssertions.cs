namespace Wagonway.Game.Tests;

internal static class FitAssertions
{
    /// <summary>Audits what is on screen in every language and window, ending in English at 1280x720.</summary>
    public static void AssertEverythingFits(this TestGame game)
    {
        game.Run(0.4);
        foreach (string language in TR.LanguageNamesShort)
        {
            TR.LoadAndSetTranslations(language);
            foreach (var (width, height) in AuditedWindows.All)
            {
                game.Stage.Screen.Resize(width, height);
                game.Step(2);
                Assert.True(game.Ui.Audit() is [], $"In {language} at {width}x{height}: {string.Join('\n', game.Ui.Audit())}");
            }
        }
    }
}
