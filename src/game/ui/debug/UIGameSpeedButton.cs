using static System.FormattableString;

namespace Wagonway.Game;

/// <summary>Sets the speed of the game clock, and shows that speed as its label.</summary>
public sealed class UIGameSpeedButton : Component
{
    public float Speed { get; init; }

    public void OnClick() => Global.Instance.GameTime.Speed = Speed;

    protected override void OnStart() => Entity.GetInChildren<Label>()?.Text = Invariant($"{Speed}");
}
