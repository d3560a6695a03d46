using static System.FormattableString;

namespace Wagonway.Game;

/// <summary>The one place where a length of time becomes text, in each of the forms that the game shows.</summary>
public static class Duration
{
    private const long SecondsPerMinute = 60;
    private const long SecondsPerHour = 60 * SecondsPerMinute;
    private const long SecondsPerDay = 24 * SecondsPerHour;

    /// <summary>A countdown, as "1:02:05": hours, and the minutes and seconds left of them, cut.</summary>
    public static string Clock(double seconds)
    {
        long whole = double.IsFinite(seconds) ? Math.Max(0, (long)Math.Floor(seconds)) : 0;
        return $"{whole / SecondsPerHour}:{whole % SecondsPerHour / SecondsPerMinute:00}:{whole % SecondsPerMinute:00}";
    }

    /// <summary>"2 d 5 h", "3 h 12 min" or "40 min": days or hours and what is left of them, to the minute.</summary>
    public static string Lasting(double seconds)
    {
        long minutes = WholeMinutes(seconds);
        var (days, hours, rest) = (minutes / (24 * 60), minutes / 60 % 24, minutes % 60);
        string[] parts =
        [
            days > 0 ? Short("duration_days_short", days) : "",
            hours > 0 ? Short("duration_hours_short", hours) : "",
            (rest > 0 && days == 0) || minutes == 0 ? Short("duration_minutes_short", rest) : "",
        ];
        return string.Join(' ', parts.Where(part => part != ""));
    }

    /// <summary>"1 h", "3 d" or "90 min": the largest unit that gives a whole number, else minutes.</summary>
    public static string Span(double seconds) =>
        seconds <= 0 ? Short("duration_minutes_short", 0)
        : seconds % SecondsPerDay == 0 ? Short("duration_days_short", (long)(seconds / SecondsPerDay))
        : seconds % SecondsPerHour == 0 ? Short("duration_hours_short", (long)(seconds / SecondsPerHour))
        : Short("duration_minutes_short", WholeMinutes(seconds));

    /// <summary>"1 hour", "24 hours" or "22 minutes", in words for a sentence: whole hours, else minutes.</summary>
    public static string InWords(double seconds)
    {
        long minutes = WholeMinutes(seconds);
        return minutes % 60 == 0 && minutes > 0
            ? Words("duration_hour", "duration_hours", minutes / 60)
            : Words("duration_minute", "duration_minutes", minutes);
    }

    private static long WholeMinutes(double seconds) =>
        double.IsFinite(seconds) ? (long)Math.Round(Math.Max(0, seconds) / SecondsPerMinute) : 0;

    private static string Short(string key, long count) => TR._(key, Invariant($"{count}"));

    private static string Words(string one, string many, long count) =>
        TR._(count == 1 ? one : many, Invariant($"{count}"));
}
