namespace Wagonway.Game;

/// <summary>Counts down to a moment on the game clock.</summary>
public sealed class UIDuration : Component
{
    /// <summary>The label written to; by default the one on the same entity.</summary>
    public Label Text
    {
        get => field ??= Entity.Require<Label>();
        init;
    }

    public string Prefix { get; set; } = "";

    public double UntilTime { get; set; }

    /// <summary>What is shown once the moment has passed.</summary>
    public string NoDuration { get; set; } = "";

    protected override void OnAfterFrame()
    {
        double left = UntilTime - Global.Instance.GameTime.CurrentTime;
        Text.Text = Prefix + (Math.Floor(left) > 0 ? Duration.Clock(left) : NoDuration);
    }
}
