namespace Wagonway.Desktop;

/// <summary>Follows the window's frames on its own thread, so that they can be measured without their sleep.</summary>
public interface IFrameObserver
{
    /// <summary>The sleep is over. Events, the step and the drawing come next.</summary>
    void OnFrameBegun();

    /// <summary>The device has finished the picture and handed it to the display.</summary>
    void OnFrameShown(int drawCalls);
}
