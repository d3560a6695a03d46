namespace Wagonway.Game;

/// <summary>Shows the application's state and the build in the label on its entity.</summary>
public sealed class UIVersion : Component
{
    public string Format { get; init; } = "{0}";

    protected override void OnFrame()
    {
        if (Entity.Get<Label>() is { } label)
        {
            label.Text = Format.Replace("{0}", Describe());
        }
    }

    // A debugging aid must never be what breaks a frame.
    private static string Describe()
    {
        try
        {
            return $"{App.Instance.FSMState} :: {Version.Id}";
        }
        catch (Exception)
        {
            return "???";
        }
    }
}
