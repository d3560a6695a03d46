namespace Wagonway.Game;

/// <summary>Starts a piece of music, which then loops for the whole run.</summary>
public sealed class BackgroundMusic(string sound) : Component
{
    protected override void OnStart() => Stage.Audio.Play(sound);
}
