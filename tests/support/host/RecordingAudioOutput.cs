namespace Wagonway.Testing;

/// <summary>A sound device that notes what it is asked to play. Its voices end by the stage's clock.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    public List<Voice> Voices { get; } = [];

    public IEnumerable<string> PlayedNames => Voices.Select(voice => voice.Clip.Name);

    public IVoice Play(SoundClip clip, float volume, bool loops)
    {
        Voices.Add(new Voice(clip, loops, Stage.Current.Clock) { Volume = volume });
        return Voices[^1];
    }

    public sealed class Voice(SoundClip clip, bool loops, Clock clock) : IVoice
    {
        private double _endTime = loops ? double.PositiveInfinity : clock.RealTime + clip.Duration;

        public SoundClip Clip { get; } = clip;

        public float Volume { get; set; }

        public bool IsPlaying => clock.RealTime < _endTime;

        public void Dispose() => _endTime = double.NegativeInfinity;
    }
}
