/*
 * Plays clips through MonoGame's audio. TryOpen probes for a device while the drivers' error
 * output is caught, and logs the reason if there is none. Play builds an effect from a clip once
 * and keeps it by name, then starts a new instance for each sound, which the returned voice owns.
 * The effects themselves stay until the device is disposed.
 */
using Microsoft.Xna.Framework.Audio;

namespace Wagonway.Desktop;

/// <summary>The machine's loudspeakers.</summary>
internal sealed class SoundDevice : IAudioOutput, IDisposable
{
    /// <summary>
    /// The name alone decides, so two clips with different samples must not share one.
    /// </summary>
    private readonly Dictionary<string, SoundEffect> _effects = [];

    private SoundDevice()
    {
    }

    /// <summary>Returns null when there is no device; the game then runs silent.</summary>
    public static SoundDevice? TryOpen()
    {
        // Declared outside the try, so that the catch blocks run before it is disposed and can
        // still read what it heard.
        using var quiet = new QuietNativeErrors();
        try
        {
            // Brings a missing device to light here, not at the first sound.
            SoundEffect.Initialize();
            return new SoundDevice();
        }
        catch (NoAudioHardwareException)
        {
            // Its message sends the reader to a console that shows nothing, since the drivers' words are kept here.
            Log.Info($"There is no sound device, so the game plays silent: {WhyNone(quiet.Heard())}");
            return null;
        }
        catch (DllNotFoundException exception)
        {
            // The native library itself did not load, so no driver had anything to say and the
            // loader's message is the reason.
            Log.Info($"There is no sound device, so the game plays silent: {exception.Message}");
            return null;
        }
    }

    public IVoice? Play(SoundClip clip, float volume, bool loops)
    {
        if (!_effects.TryGetValue(clip.Name, out var effect))
        {
            effect = _effects[clip.Name] = EffectOf(clip);
        }

        var instance = effect.CreateInstance();
        instance.Volume = volume;
        instance.IsLooped = loops;
        try
        {
            instance.Play();
            return new Voice(instance);
        }
        catch (InstancePlayLimitException)
        {
            // No voice has taken the instance over, so nobody else would dispose it. The caller
            // gets null and goes without this sound.
            instance.Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var effect in _effects.Values)
        {
            effect.Dispose();
        }
    }

    private static string WhyNone(IReadOnlyList<string> heard)
    {
        const int LinesTold = 3;
        // Only the end is told: of five lines heard, the third to the fifth.
        string drivers = heard.Count == 0
            ? "the sound drivers said nothing more"
            : $"the sound drivers said: {string.Join(" / ", heard.TakeLast(LinesTold))}";
        // OpenAL Soft reads this variable, and a choice that does not fit the machine can be the
        // very reason for the failure. An empty value counts as none.
        string choice = Environment.GetEnvironmentVariable("ALSOFT_DRIVERS") is { Length: > 0 } chosen
            ? $" It was told to try only these backends: ALSOFT_DRIVERS={chosen}."
            : "";
        return $"OpenAL could open no playback device, and {drivers}.{choice}";
    }

    /// <summary>
    /// Offset and count are in bytes. The cast works because AudioChannels has the value 1 for mono
    /// and 2 for stereo.
    /// </summary>
    private static SoundEffect EffectOf(SoundClip clip) => new(
        clip.Samples.Array,
        clip.Samples.Offset,
        clip.Samples.Count,
        clip.SampleRate,
        (AudioChannels)clip.Channels,
        loopStart: 0,
        loopLength: 0);

    private sealed class Voice(SoundEffectInstance instance) : IVoice
    {
        public bool IsPlaying => instance.State == SoundState.Playing;

        public float Volume
        {
            get => instance.Volume;
            set => instance.Volume = value;
        }

        /// <summary>
        /// Gives up only this instance; the effect stays for the clip's next playing.
        /// </summary>
        public void Dispose() => instance.Dispose();
    }
}
