/*
 * Draws one random edit of a text as a position, a length to remove and a replacement, which
 * ApplyTo carries out and DescribeIn reports; both need the text that Of was given. DamageFile
 * works apart from that, on the bytes of a file in place. The randomness comes from the caller's
 * Random, so a seed repeats the damage.
 */
using System.Text.RegularExpressions;

namespace Wagonway.Testing;

/// <summary>One random piece of damage to a text, of the kinds that a disk or a careless edit does.</summary>
public sealed partial record Mutation(int Start, int Length, string Replacement)
{
    private const string Alphabet = "\"\\{}[](),:-*&#e09 \nX\0";

    private static readonly string[] OddValues =
        ["0", "-1", "1e308", "1e-300", "99999", "NaN", "null", "\"\"", "[]", "{}"];

    /// <summary>
    /// The text must not be empty, since some edits remove a character. An edit can also leave the
    /// text as it was, for instance when a word is replaced by itself.
    /// </summary>
    public static Mutation Of(string text, Random random)
    {
        int at = random.Next(text.Length);
        return random.Next(10) switch
        {
            0 => new(at, text.Length - at, ""),
            1 or 2 => new(at, 1, Alphabet[random.Next(Alphabet.Length)].ToString()),
            3 or 4 => Replacing(Any(Line()), ""),
            5 => new(Any(Line()).Index, 0, Any(Line()).Value),
            6 => Replacing(Any(Word()), Any(Word()).Value),
            7 => Replacing(Any(Word()), OddValues[random.Next(OddValues.Length)]),
            _ => Replacing(Any(Number()), OddValues[random.Next(OddValues.Length)]),
        };

        Match Any(Regex pattern) =>
            pattern.Matches(text) is { Count: > 0 } matches ? matches[random.Next(matches.Count)] : Match.Empty;
    }

    /// <summary>Cuts a file short, wipes a sector of it or flips a bit, and says what was done.</summary>
    public static string DamageFile(string path, Random random)
    {
        const int Sector = 512;
        byte[] bytes = File.ReadAllBytes(path);
        // Only bytes that aren't zero are candidates, so the damage doesn't land in empty
        // stretches of the file.
        int[] used = [.. Enumerable.Range(0, bytes.Length).Where(index => bytes[index] != 0)];

        // The header and the keys take little room, but all else depends on them.
        int at = random.Next(3) == 0 ? used[random.Next(400)] : used[random.Next(used.Length)];
        string damage = random.GetItems(["cut", "wiped", "flipped", "flipped", "flipped"], 1)[0];
        // The flip shows only in the "flipped" case: a cut drops this byte and a wipe clears it.
        bytes[at] ^= (byte)(1 << random.Next(8));
        if (damage == "wiped")
        {
            // Rounds down to the start of the sector: byte 1300 lies 276 into its sector, so 1024
            // to 1535 are cleared.
            Array.Clear(bytes, at - (at % Sector), Sector);
        }

        File.WriteAllBytes(path, damage == "cut" ? bytes[..at] : bytes);
        return $"{Path.GetFileName(path)} {damage} at byte {at}";
    }

    public string ApplyTo(string text) => text.Remove(Start, Length).Insert(Start, Replacement);

    public string DescribeIn(string text)
    {
        int from = Math.Max(0, Start - 40);
        string change = $"{text[from..Start]}«{text.Substring(Start, Math.Min(Length, 60))}→{Replacement}»";
        return $"line {text.AsSpan(0, Start).Count('\n') + 1}, {change.ReplaceLineEndings("⏎")}";
    }

    private static Mutation Replacing(Match match, string replacement) => new(match.Index, match.Length, replacement);

    /// <summary>
    /// A last line without a line break doesn't match, and so is never drawn.
    /// </summary>
    [GeneratedRegex(@"[^\n]*\n")]
    private static partial Regex Line();

    [GeneratedRegex(@"[A-Za-z_]\w*")]
    private static partial Regex Word();

    /// <summary>
    /// Digits inside a name don't count, as in "level0", and a minus sign stays outside the match.
    /// </summary>
    [GeneratedRegex(@"(?<!\w)\d[\d.e]*")]
    private static partial Regex Number();
}
