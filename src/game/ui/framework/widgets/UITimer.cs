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

    /// <summary>Writes "1:02:03" whatever the time, for where there is little room.</summary>
    public bool IsCompact { get; init; }

    protected override void OnFrame()
    {
        timeLeft -= Stage.Clock.FrameTime;
        timerLabel.Text = timeLeft < 0 ? overText : $"{timerText} {Format(timeLeft)}";
        if (timeLeft < 0 && hideOnFinish)
        {
            Entity.SetActive(false);
        }
    }

    // Every part is cut, not rounded, so that seconds stay below 60.
    private string Format(double time)
    {
        long whole = (long)time;
        (long hours, long minutes, long seconds) = (whole / 3600, whole % 3600 / 60, whole % 60);
        return IsCompact ? $"{hours}:{minutes:00}:{seconds:00}"
            : hours > 0 ? $"{hours:00} : {minutes:00} : {seconds:00}"
            : minutes > 1 ? $"{minutes:00} : {seconds:00}"
            : $"{minutes:00} : {seconds:00} : {(long)(time * 100) % 100:000}";
    }
}
