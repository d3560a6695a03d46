namespace Wagonway.Host;

/// <summary>The volumes of music and of effects, in decibels.</summary>
public sealed class Mixer
{
    public const string MusicVolume = "volMusic";
    public const string EffectsVolume = "volSfx";

    private const float SilentDecibels = -60;

    private readonly Dictionary<string, float> _decibels = new() { [MusicVolume] = 0, [EffectsVolume] = 0 };

    public event Action? Changed;

    public float Get(string parameter) => _decibels[parameter];

    public void Set(string parameter, float decibels)
    {
        if (Get(parameter) != decibels)
        {
            _decibels[parameter] = decibels;
            Changed?.Invoke();
        }
    }

    /// <summary>The factor on the amplitude. The level that means "off" is true silence, also on headphones.</summary>
    public float Gain(string parameter) =>
        Get(parameter) < SilentDecibels + 0.01f ? 0 : MathF.Pow(10, Get(parameter) / 20);
}
