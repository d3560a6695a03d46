namespace Wagonway.Host;

/// <summary>One playing of a clip. Disposing it stops it.</summary>
public interface IVoice : IDisposable
{
    bool IsPlaying { get; }

    /// <summary>From 0 to 1.</summary>
    float Volume { get; set; }
}
