namespace Wagonway.Game.Tests;

/// <summary>A player who knows nothing, and only presses the mentor's button or what the arrow points at.</summary>
internal sealed class Novice(TestGame game)
{
    private const double SecondsToRead = 0.7;
    private const double MostSeconds = 1200;
    private const float FrameTime = 1 / 20f;

    public double SecondsPlayed { get; private set; }

    /// <summary>Each level that a click bought, with the income per minute that the model forecast before and after it.</summary>
    public List<(string Part, int Level, double Before, double After)> LevelsBought { get; } = [];

    /// <param name="atEachNewText">Runs once for each thing that the mentor says in each step.</param>
    /// <returns>How many such things there were.</returns>
    public int FinishTutorial(Action atEachNewText) => Follow(() => game.App.TutorialFinished, atEachNewText);

    /// <summary>Follows a later step of the tutorial until the mentor and the arrow have gone.</summary>
    /// <param name="atEachNewText">Runs once for each thing that the mentor says.</param>
    public void FollowWhileShown(Action? atEachNewText = null)
    {
        game.Run(SecondsToRead, FrameTime);
        Follow(
            () => !game.Ui.IsVisible("mentor") && !game.Global.Tutorial.tutorialArrow.Pointer.IsActive,
            atEachNewText ?? (() => { }));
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

    private void DoAsTheTutorialSays()
    {
        var parts = game.Stage.FindAll<UpgradeAndLockable>().Where(part => !part.IsLocked)
            .ToDictionary(part => part, part => part.Level);
        double before = ForecastIncome();
        Click();
        double after = ForecastIncome();
        LevelsBought.AddRange(parts.Where(part => part.Key.Level > part.Value)
            .Select(part => (part.Key.GetPersistId(), part.Key.Level, before, after)));
    }

    // A person clicks the middle of what the tutorial lights up, and whatever lies on top of it there takes the click.
    private void Click()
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

    // The HUD's income, as the model forecasts it for the next minute.
    private double ForecastIncome()
    {
        var forecast = game.Global.ProductionPrediction;
        forecast.Refresh();
        return forecast.ProductionPredictionMap.GetValueOrDefault(CMConfig.Instance.CurrentLevel!.uiResourcesCoins!)
            * TimeSpan.SecondsPerMinute / forecast.DurationInSec;
    }

    private int StepsSolved() => game.Global.Tutorial.TutorialStepMap.Values
        .Count(step => step.state == Tutorial.TutorialStepData.TutorialState.SOLVED);
}
