/*
 * Hands out one statement's values as words, numbers, colours, points and shapes, removing each
 * from the queue as it is read. ReadAll wraps each statement in a Words of its own, passes it to a
 * callback and faults if values remain. The queue is emptied through Word, which faults when the
 * line runs out, so callers need not check for missing values.
 */
using System.Globalization;

namespace Wagonway.Baker;

/// <summary>Reads the values on one line of a landscape from left to right.</summary>
internal sealed class Words(Statement statement, ModelLibrary library)
{
    private readonly Queue<string> _left = new(statement.Head.Values);

    public Statement Statement { get; } = statement;

    public string Keyword => Statement.Head.Word;

    public bool HasMore => _left.Count > 0;

    /// <summary>Chance of this line's own, so that editing one line moves nothing on the others.</summary>
    public Random Chance { get; set; } =
        new(string.Concat(statement.Head.Values).Aggregate(7, (sum, c) => sum * 31 + c));

    public string Word(string wanted = "a name") =>
        _left.TryDequeue(out string? word) ? word : throw Statement.Fault($"'{Keyword}' needs {wanted}");

    public float Number() => Parse(Word("a number"));

    public float Size() => Number() is > 0 and var size ? size : throw Statement.Fault("a size must be above 0");

    public Vector3 Colour()
    {
        try
        {
            // The lookup throws a FormatException so that the catch below turns an unknown name
            // into a fault of this line.
            return Expression.Evaluate(Word("a colour"), name =>
                library.FindPaint(name) ?? throw new FormatException($"'{name}' is not a colour")).Paint.Colour;
        }
        catch (FormatException error)
        {
            throw Statement.Fault(error.Message);
        }
    }

    public Vector2 Point() => Disc(0).AsVector2();

    /// <summary>The rest of the line. A point without a radius keeps the one before it.</summary>
    public List<Vector3> Discs(int least = 1)
    {
        List<Vector3> discs = [];
        while (HasMore || discs.Count < least)
        {
            // The first disc falls back on a radius of 1: '0,0 5,0,2 9,0' gives radii 1, 2 and 2.
            var disc = Disc(discs.Count > 0 ? discs[^1].Z : 1);
            // Only the last two discs are compared, radius included, so an outline may return to
            // its start: A B C A passes, but A B A fails.
            discs.Add(discs.TakeLast(2).Contains(disc) ? throw Statement.Fault("a point is repeated") : disc);
        }

        return discs;
    }

    public Blob Blob() => new(Discs());

    public Curve Curve() => Baker.Curve.Through(Discs(least: 2));

    /// <summary>
    /// Null when the line lacks the modifier. ReadAll has already made sure that one present
    /// carries exactly one value.
    /// </summary>
    public float? Modifier(string word) =>
        Statement.Modifiers.Find(clause => clause.Word == word) is { Values: [var value] } ? Parse(value) : null;

    /// <summary>Has each line read, and sees that nothing on it went unread.</summary>
    public static void ReadAll(IEnumerable<Statement> statements, ModelLibrary library, Action<Words> read)
    {
        foreach (var statement in statements)
        {
            if (statement.Modifiers.Any(clause => clause is not ("ry" or "scale", [_])))
            {
                throw statement.Fault("only 'ry DEGREES' and 'scale FACTOR' may end a line");
            }

            var words = new Words(statement, library);
            read(words);
            // The callback must take its values before it returns, or they count as left over.
            if (words.HasMore)
            {
                throw statement.Fault($"'{words.Word()}' is one value too many");
            }
        }
    }

    /// <summary>
    /// X and Y are converted from map units to the ground, but the radius is kept as written.
    /// </summary>
    private Vector3 Disc(float radius) => Word("a point").Split(',').Select(Parse).ToArray() switch
    {
        [var x, var y] => new Vector3(Ground.FromMap(new Vector2(x, y)), radius),
        [var x, var y, var own] => new Vector3(Ground.FromMap(new Vector2(x, y)), own),
        _ => throw Statement.Fault("write a point as X,Y or X,Y,RADIUS"),
    };

    /// <summary>
    /// The invariant culture reads a dot as the decimal sign on any machine. IsFinite turns away
    /// NaN and numbers too large for a float, such as 1e99.
    /// </summary>
    private float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw Statement.Fault($"'{text}' is not a number");
}
