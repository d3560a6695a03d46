namespace Wagonway.Host;

/// <summary>The calls that the stage makes into a component.</summary>
internal enum Callback
{
    Create,
    Activate,
    Start,
    Frame,
    AfterFrame,
    Deactivate,
    Destroy,
    GainFocus,
    LoseFocus,
    Pause,
    Resume,
}
