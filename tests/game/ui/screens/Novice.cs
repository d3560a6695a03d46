namespace Wagonway.Game.Tests;

/// <summary>A player who knows nothing, and only presses the mentor's button or what the arrow points at.</summary>
internal sealed class Novice(TestGame game)
{
    private const double SecondsToRead = 0.7;
    private const double MostSeconds = 1200;
    private const float FrameTime = 1 / 20f;

    public double SecondsPlayed { get; private set; }

    /// <param name="atEachNewText">Runs once for each thing that the mentor says in each step.</param>
    /// <returns>How many such things there were.</returns>
    public int FinishTutorial(Action atEachNewText)
    {
        HashSet<string> heard = [];
        while (!game.App.TutorialFinished)
        {
            game.Run(SecondsToRead, FrameTime);
            SecondsPlayed += SecondsToRead;
            string? text = game.Ui.IsVisible("mentor_text") ? game.Ui.TextOf("mentor_text") : null;
            Assert.True(SecondsPlayed < MostSeconds, $"Stuck at \"{text}\".");
            if (text is not null && heard.Add($"{StepsSolved()} {text}"))
            {
                atEachNewText();
            }
            else
            {
                game.DoAsTheTutorialSays();
            }
        }

        return heard.Count;
    }

    private int StepsSolved() => game.Global.Tutorial.TutorialStepMap.Values
        .Count(step => step.state == Tutorial.TutorialStepData.TutorialState.SOLVED);
}
