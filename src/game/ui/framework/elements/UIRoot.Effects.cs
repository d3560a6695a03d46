namespace Wagonway.Game;

public sealed partial class UIRoot
{
    /// <summary>Squeezes the elements to a scale and back, taking the duration each way.</summary>
    public void UIBounceTween(string name, Vector2 scale, float duration)
    {
        foreach (var rect in Walk<AnchoredRect>(name))
        {
            Tween.Scale(rect, new Vector3(scale, 0), duration).From(Vector3.One).Looped(2, LoopMode.BackAndForth);
        }
    }

    public void UIBounceIn(string name, float duration)
    {
        foreach (var rect in Walk<AnchoredRect>(name))
        {
            Tween.Scale(rect, Vector3.One, duration).From(Vector3.Zero).Eased(Ease.OutBack);
        }
    }

    /// <summary>Turns the elements without end, in degrees per second. A new spin replaces the old.</summary>
    public void UISpin(string name, float turnSpeed)
    {
        foreach (var rect in Walk<AnchoredRect>(name))
        {
            Tween.Rotate(rect, 1, 1 / turnSpeed).Relative().Looped(Tween.Endless, LoopMode.Accumulate).Unscaled();
        }
    }

    /// <summary>Sets the rays behind the panel's picture turning, if it has any.</summary>
    public void SpinRays() => UISpin("spinner", 30);

    public void UISpawnParticles(string name, string effect)
    {
        foreach (var rect in Walk<AnchoredRect>(name))
        {
            UIParticles.SpawnUIPFx(effect, rect.Transform.Position);
        }
    }
}
