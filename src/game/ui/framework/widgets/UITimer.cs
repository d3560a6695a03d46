namespace Wagonway.Game;

/// <summary>Counts down in frame time while it is active.</summary>
public sealed class UITimer : Component
{
    /// <summary>The label written to; by default the first at or below the entity.</summary>
    public Label timerLabel
    {
        get => field ??= Entity.GetInChildren<Label>() ?? throw new InvalidOperationException($"{this} has no label.");
        init;
    }

    /// <summary>What stands before the time.</summary>
    public string timerText { get; set; } = "";

    public string overText { get; set; } = "bla";

    public double timeLeft { get; set; }

    public bool hideOnFinish { get; init; } = true;

    protected override void OnFrame()
    {
        timeLeft -= Stage.Clock.FrameTime;
        timerLabel.Text = timeLeft < 0
            ? overText
            : (timerText.Length > 0 ? $"{timerText} " : "") + Duration.Clock(timeLeft);
        if (timeLeft < 0 && hideOnFinish)
        {
            Entity.SetActive(false);
        }
    }
}
