namespace Wagonway.Game;

/// <summary>The one way in which every timer of the interface writes the time that is left.</summary>
public static class Countdown
{
    /// <summary>Hours, minutes and seconds, as "1:02:05"; the parts are cut, so that seconds stay below 60.</summary>
    public static string Text(double seconds)
    {
        long whole = double.IsFinite(seconds) ? Math.Max(0, (long)Math.Floor(seconds)) : 0;
        return $"{whole / 3600}:{whole % 3600 / 60:00}:{whole % 60:00}";
    }
}
