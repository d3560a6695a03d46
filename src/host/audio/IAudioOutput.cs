namespace Wagonway.Host;

/// <summary>A sound device.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip, or returns null when the device has no voice to spare.</summary>
    IVoice? Play(SoundClip clip, float volume, bool loops);
}
