namespace Wagonway.Host;

/// <summary>Plays sounds by name. Without an output it does nothing.</summary>
public sealed class Audio : IDisposable
{
    private const string Folder = "Sounds/";

    private readonly IAudioOutput? _output;
    private readonly Content _content;
    private readonly Clock _clock;
    private readonly Dictionary<string, SoundGroup> _groups = [];
    private readonly Dictionary<string, double> _lastStarts = [];
    private readonly HashSet<string> _reportedMissing = [];
    private readonly List<Playing> _playing = [];

    internal Audio(IAudioOutput? output, Content content, Clock clock)
    {
        (_output, _content, _clock) = (output, content, clock);
        Mixer.Changed += ApplyVolumes;
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Silences everything. Music runs on unheard.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            ApplyVolumes();
        }
    }

    /// <summary>Silences everything while the window is out of sight, whatever the game has muted or unmuted.</summary>
    public bool IsSuspended
    {
        get;
        set
        {
            field = value;
            ApplyVolumes();
        }
    }

    /// <summary>Sets the rules for a name. A name without rules plays the clip of that name by the defaults.</summary>
    public void Define(SoundGroup group) => _groups[group.Name] = group;

    /// <summary>Starts a sound unless its group's rules forbid it, and says whether it started.</summary>
    public bool Play(string name, float volume = 1)
    {
        if (_output is null)
        {
            return false;
        }

        var group = GroupOf(name);
        if (!MayStart(group) || ClipOf(group) is not { } clip)
        {
            return false;
        }

        if (group.IsMusic)
        {
            StopMusic();

            // The output keeps its own copy, and a piece of music is large.
            _content.Unload(clip);
        }

        if (_output.Play(clip, VolumeOf(group, volume), loops: group.IsMusic) is not { } voice)
        {
            return false;
        }

        _playing.Add(new Playing(group, voice, volume));
        _lastStarts[name] = _clock.RealTime;
        return true;
    }

    public void StopMusic() => Release(playing => playing.Group.IsMusic);

    public void Dispose() => Release(_ => true);

    private SoundGroup GroupOf(string name) =>
        _groups.TryGetValue(name, out var group) ? group : _groups[name] = new SoundGroup(name);

    private bool MayStart(SoundGroup group)
    {
        Release(playing => !playing.Voice.IsPlaying);
        int voices = _playing.Count(playing => playing.Group.Name == group.Name);
        if (group.IsMusic)
        {
            return voices == 0;
        }

        bool isTooSoon = _lastStarts.TryGetValue(group.Name, out double last)
            && _clock.RealTime - last < group.MinimumGap;
        return voices < group.VoiceLimit && !isTooSoon && VolumeOf(group, 1) > 0;
    }

    private SoundClip? ClipOf(SoundGroup group)
    {
        var clip = _content.Load<SoundClip>(Folder + group.Clip);
        if (clip is null && _reportedMissing.Add(group.Clip))
        {
            Log.Warning($"There is no sound named {group.Clip}.");
        }

        return clip;
    }

    private float VolumeOf(SoundGroup group, float volume)
    {
        float gain = Mixer.Gain(group.IsMusic ? Mixer.MusicVolume : Mixer.EffectsVolume);
        return IsMuted || IsSuspended ? 0 : Math.Clamp(volume * group.Volume * gain, 0, 1);
    }

    private void ApplyVolumes()
    {
        foreach (var playing in _playing)
        {
            playing.Voice.Volume = VolumeOf(playing.Group, playing.Volume);
        }
    }

    private void Release(Predicate<Playing> isOver)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            if (isOver(_playing[i]))
            {
                _playing[i].Voice.Dispose();
                _playing.RemoveAt(i);
            }
        }
    }

    private readonly record struct Playing(SoundGroup Group, IVoice Voice, float Volume);
}
