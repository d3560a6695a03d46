namespace Wagonway.Host;

/// <summary>What lies over the world and gets each pointer event before it.</summary>
public interface IPointerInterceptor
{
    /// <summary>
    /// Handles the event, and says whether the pointer was over anything of its own when it happened.
    /// </summary>
    bool Intercept(in InputEvent pointerEvent);
}
