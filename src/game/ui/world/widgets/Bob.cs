namespace Wagonway.Game;

/// <summary>Moves an element up and down to catch the eye, in step with all others that do.</summary>
internal sealed class Bob : Component
{
    private const float Height = 2.5f;
    private const double Seconds = 1.1;

    protected override void OnFrame() => Entity.Require<AnchoredRect>().AnchoredPosition =
        new Vector2(0, Height * (float)double.SinPi(2 * Stage.Clock.Time / Seconds));
}
