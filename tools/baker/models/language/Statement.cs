/*
 * Reads indented text into a tree. Parse hangs each line under the nearest line above that is
 * indented less, and the constructor splits the line's words into a head and its modifiers. Values
 * stay as text, to be worked out later, and each statement keeps its file and line for Fault.
 */
namespace Wagonway.Baker;

/// <summary>One line of a model file, with the lines indented below it.</summary>
internal sealed class Statement
{
    private static readonly HashSet<string> ModifierWords =
        ["at", "rx", "ry", "rz", "scale", "mx", "mz", "row", "repeat", "ring", "when", "shine", "glow", "courses"];

    private readonly string _file;
    private readonly int _line;

    private Statement(string file, int line, string[] words)
    {
        (_file, _line) = (file, line);
        List<Clause> clauses = [];
        // Cuts before each modifier word, but the first word is the head whatever it is. 'box red
        // 1 2 1 at 0 1 0' gives a box with four values and an 'at' with three.
        for (int start = 0, end = 1; end <= words.Length; end++)
        {
            if (end == words.Length || ModifierWords.Contains(words[end]))
            {
                clauses.Add(new Clause(words[start], words[(start + 1)..end]));
                start = end;
            }
        }

        Head = clauses[0];
        Modifiers = clauses[1..];
    }

    public Clause Head { get; private set; }

    public List<Clause> Modifiers { get; }

    public List<Statement> Children { get; } = [];

    public static List<Statement> Parse(string file, string text)
    {
        List<Statement> top = [];
        Stack<(int Indent, Statement Parent)> open = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            string code = line.Split("//")[0];
            string[] words = code.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
            {
                continue;
            }

            int indent = code.Length - code.TrimStart().Length;
            // Closes lines that cannot be the parent. With indents 0, 2, 4, 2 the last line closes
            // the 4 and the first 2, and goes under the 0.
            while (open.TryPeek(out var last) && last.Indent >= indent)
            {
                open.Pop();
            }

            var statement = new Statement(file, index + 1, words);
            (open.TryPeek(out var outer) ? outer.Parent.Children : top).Add(statement);
            open.Push((indent, statement));
        }

        return top;
    }

    /// <summary>The same modifiers and children, with nothing of its own to draw.</summary>
    public Statement AsGroup()
    {
        // A shallow copy: the lists of modifiers and children are shared with this statement, and
        // only the copy's head is replaced.
        var group = (Statement)MemberwiseClone();
        group.Head = new Clause("group", []);
        return group;
    }

    public BakeException Fault(string problem) => new(_file, _line, problem);
}
