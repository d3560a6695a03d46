/*
 * Both fades run one routine, which moves the group's alpha from its present value to 1 or 0 and
 * then calls back.
 */
namespace Wagonway.Game;

/// <summary>Fades a canvas group in or out.</summary>
public sealed class UIFader : Component
{
    public required CanvasGroup uiElement { get; init; }

    public void FadeIn(float lerpTime, float delay, Action? callback) =>
        StartRoutine(Fade(1, lerpTime, delay, callback));

    public void FadeOut(float lerpTime, float delay, Action? callback) =>
        StartRoutine(Fade(0, lerpTime, delay, callback));

    private IEnumerator<Wait> Fade(float end, float lerpTime, float delay, Action? callback)
    {
        // Read before the delay, so the fade overwrites a change made during the wait.
        float start = uiElement.Alpha;
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        double startTime = Stage.Clock.Time;
        // A lerpTime of zero skips the loop, and with it the division.
        for (double elapsed = 0; elapsed < lerpTime; elapsed = Stage.Clock.Time - startTime)
        {
            uiElement.Alpha = float.Lerp(start, end, (float)(elapsed / lerpTime));
            yield return Wait.EndOfFrame;
        }

        // The loop stops short of the end: at 0.27 of 0.3 seconds, a fade from 0 to 1 stands at
        // 0.9.
        uiElement.Alpha = end;
        callback?.Invoke();
    }
}
