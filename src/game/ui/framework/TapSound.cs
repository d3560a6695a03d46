namespace Wagonway.Game;

/// <summary>Answers every accepted click on a control with a sound.</summary>
public sealed class TapSound : Component
{
    protected override void OnActivate() => Stage.Interface.ControlUsed += Play;

    protected override void OnDeactivate() => Stage.Interface.ControlUsed -= Play;

    private void Play(Selectable control) => Stage.Audio.Play("sfx_ui_tap");
}
