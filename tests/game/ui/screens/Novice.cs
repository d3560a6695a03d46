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
    public int FinishTutorial(Action atEachNewText) => Follow(() => game.App.TutorialFinished, atEachNewText);

    /// <summary>Follows a later step of the tutorial until the mentor and the arrow have gone.</summary>
    public void FollowWhileShown()
    {
        game.Run(SecondsToRead, FrameTime);
        Follow(() => !game.Ui.IsVisible("mentor") && !game.Global.Tutorial.tutorialArrow.Pointer.IsActive, () => { });
    }

    private int Follow(Func<bool> isDone, Action atEachNewText)
    {
        HashSet<string> heard = [];
        while (!isDone())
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
                DoAsTheTutorialSays();
            }
        }

        return heard.Count;
    }

    // A person clicks the middle of what the tutorial lights up, and whatever lies on top of it there takes the click.
    private void DoAsTheTutorialSays()
    {
        if (!game.Ui.IsVisible("button_mentor") && game.Global.Tutorial.tutorialOverlay.Target is { } target)
        {
            game.Ui.Click(target);
        }
        else
        {
            game.DoAsTheTutorialSays();
        }
    }

    private int StepsSolved() => game.Global.Tutorial.TutorialStepMap.Values
        .Count(step => step.state == Tutorial.TutorialStepData.TutorialState.SOLVED);
}
