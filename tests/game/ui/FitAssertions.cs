namespace Wagonway.Game.Tests;

internal static class FitAssertions
{
    private static readonly (int Width, int Height)[] Windows = [(1024, 600), (2560, 1440), (1280, 720)];

    /// <summary>Audits what is on screen in every language and window, ending in English at 1280x720.</summary>
    public static void AssertEverythingFits(this TestGame game)
    {
        game.Run(0.4);
        foreach (string language in TR.LanguageNamesShort)
        {
            TR.LoadAndSetTranslations(language);
            foreach (var (width, height) in Windows)
            {
                game.Stage.Screen.Resize(width, height);
                game.Step(2);
                Assert.True(game.Ui.Audit() is [], $"In {language} at {width}: {string.Join('\n', game.Ui.Audit())}");
            }
        }
    }
}
