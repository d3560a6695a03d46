using System.Text;

namespace Wagonway.Desktop.Tests;

/// <summary>
/// Reads a menu entry's command as a launcher does: the escapes of the file's strings first, then the quoting of the
/// arguments, then the field codes. What the format does not allow is an error, not a guess.
/// </summary>
internal static class DesktopEntry
{
    // Characters that an argument may hold only within quotes.
    private const string Reserved = " \t\n\"'\\><~|&;$*?#`()";

    /// <summary>The program and the arguments that the entry's Exec line starts.</summary>
    public static string[] Command(string file)
    {
        const string Key = "Exec=";
        string line = Assert.Single(File.ReadAllLines(file), line => line.StartsWith(Key, StringComparison.Ordinal));
        return [.. Arguments(Unescape(line[Key.Length..])).Select(ExpandFieldCodes)];
    }

    private static string Unescape(string value)
    {
        var text = new StringBuilder();
        for (int i = 0; i < value.Length; i++)
        {
            text.Append(value[i] != '\\' ? value[i] : Next(value, ref i) switch
            {
                's' => ' ',
                'n' => '\n',
                't' => '\t',
                'r' => '\r',
                '\\' => '\\',
                var other => throw new FormatException($"\\{other} is not an escape of the file's strings."),
            });
        }

        return text.ToString();
    }

    // Arguments are apart by spaces. One that holds a reserved character is quoted whole.
    private static List<string> Arguments(string command)
    {
        List<string> arguments = [];
        for (int i = 0; i < command.Length; i++)
        {
            arguments.Add(command[i] == '"' ? Quoted(command, ref i) : Unquoted(command, ref i));
            if (i < command.Length && command[i] != ' ')
            {
                throw new FormatException($"An argument of {command} is quoted in part.");
            }
        }

        return arguments;
    }

    // Within the quotes a backslash goes before each ", `, $ and \. Ends after the closing quote.
    private static string Quoted(string command, ref int i)
    {
        var argument = new StringBuilder();
        for (char c = Next(command, ref i); c != '"'; c = Next(command, ref i))
        {
            argument.Append(c switch
            {
                '`' or '$' => throw new FormatException($"{c} is not escaped within quotes."),
                '\\' => Escaped(Next(command, ref i)),
                _ => c,
            });
        }

        i++;
        return argument.ToString();
    }

    private static char Escaped(char c) => "\"`$\\".Contains(c, StringComparison.Ordinal)
        ? c
        : throw new FormatException($"\\{c} is not an escape within quotes.");

    // Ends at the space after the argument, or at the end.
    private static string Unquoted(string command, ref int i)
    {
        int start = i;
        for (; i < command.Length && command[i] != ' '; i++)
        {
            if (Reserved.Contains(command[i], StringComparison.Ordinal))
            {
                throw new FormatException($"{command[i]} is reserved outside quotes.");
            }
        }

        return command[start..i];
    }

    // The entry passes no files or addresses, so a percent sign may only be the escape of one.
    private static string ExpandFieldCodes(string argument) =>
        argument.Replace("%%", "", StringComparison.Ordinal).Contains('%', StringComparison.Ordinal)
            ? throw new FormatException($"{argument} holds a field code.")
            : argument.Replace("%%", "%", StringComparison.Ordinal);

    private static char Next(string text, ref int i) =>
        ++i < text.Length ? text[i] : throw new FormatException($"{text} ends within an escape or quotes.");
}
