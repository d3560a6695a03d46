/*
 * Moves a stage's tweens forward and drops the ones that have ended. Stopping only marks a tween;
 * the list shrinks nowhere but at the end of Advance, so a callback may stop or add tweens while
 * the list is walked by index.
 */
namespace Wagonway.Host;

/// <summary>The running tweens of a stage.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count(tween => tween.IsRunning);

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Stop(object target, string property)
    {
        foreach (var tween in _tweens)
        {
            // Targets match by reference and properties by text; a tween without a subject matches
            // nothing.
            if (tween.Subject == (target, property))
            {
                tween.Stop();
            }
        }
    }

    internal void Advance(float scaledSeconds, float unscaledSeconds)
    {
        // Tweens that a callback starts wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            Advance(_tweens[i], scaledSeconds, unscaledSeconds);
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private static void Advance(Tween tween, float scaledSeconds, float unscaledSeconds)
    {
        try
        {
            if (tween.IsRunning)
            {
                tween.Advance(scaledSeconds, unscaledSeconds);
            }
        }
        catch (Exception exception)
        {
            // Once stopped, a throwing tween is swept out, and the rest still advance.
            tween.Stop();
            Log.Exception(exception);
        }
    }
}
