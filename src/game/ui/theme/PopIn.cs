namespace Wagonway.Game;

/// <summary>Lets a card spring to its size whenever it appears.</summary>
public sealed class PopIn : Component
{
    protected override void OnActivate() =>
        Tween.Scale(this, Vector3.One, 0.18f).From(new Vector3(0.92f)).Eased(Ease.OutBack).Unscaled();
}
