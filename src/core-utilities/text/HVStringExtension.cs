namespace Wagonway.Core;

/// <summary>Small operations on texts.</summary>
public static class HVStringExtension
{
    /// <summary>Everything before the last dot, or the whole name when it has none.</summary>
    public static string StripFileExtension(this string filename)
    {
        int dot = filename.LastIndexOf('.');
        return dot < 0 ? filename : filename[..dot];
    }

    /// <summary>Counts the occurrences of a non-empty text, overlapping ones included.</summary>
    public static int CountSubstring(this string? s, string sub)
    {
        if (s is null)
        {
            return 0;
        }

        ArgumentException.ThrowIfNullOrEmpty(sub);
        int count = 0;
        for (int start = 0; s.IndexOf(sub, start, StringComparison.Ordinal) is >= 0 and int found; start = found + 1)
        {
            count++;
        }

        return count;
    }
}
