namespace Wagonway.Game;

/// <summary>Shows the application's state and the build in the label on its entity.</summary>
public sealed class UIVersion : Component
{
    public string Format { get; init; } = "{0}";

    protected override void OnFrame() => Entity.Require<Label>().Text =
        Format.Replace("{0}", App.Instance is { } app ? $"{app.FSMState} :: {Version.Id}" : "???");
}
