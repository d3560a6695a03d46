/*
 * Converts a node by the target type: Read picks the case, and the helpers parse the node's text
 * or, for vectors, its items or entries. Enums are tested first because their type code is that of
 * the underlying number. A null result means an unsupported type, while unreadable input ends in a
 * FormatException that tells what was expected and what was found.
 */
using System.Globalization;

namespace Wagonway.Host;

/// <summary>Reads the values that need no reader of their own: texts, numbers, switches, names and vectors.</summary>
internal static class ConfigScalars
{
    /// <summary>Gives null when the type is none of these.</summary>
    public static object? Read(Type type, ConfigNode node) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => ReadName(type, node),
        TypeCode.String => node.IsNull ? "" : node.Text,
        TypeCode.Boolean => bool.TryParse(node.Text, out bool value) ? value : throw Expected("true or false", node),
        TypeCode.Int32 => ReadNumber<int>(node, NumberStyles.Integer, "a whole number"),
        TypeCode.Int64 => ReadNumber<long>(node, NumberStyles.Integer, "a whole number"),
        TypeCode.Single => (float)ReadReal(node),
        TypeCode.Double => ReadReal(node),
        _ when type == typeof(Vector2) => new Vector2(ReadAxes(node, "x", "y")),
        _ when type == typeof(Vector3) => new Vector3(ReadAxes(node, "x", "y", "z")),
        _ => null,
    };

    public static FormatException Expected(string what, ConfigNode node) => new($"expected {what}, found {node}");

    /// <summary>
    /// TryParse also takes numbers and comma-separated names, so IsDefined turns away results that
    /// match no member: with values 0 to 2, the text 7 parses but is refused, while 1 passes.
    /// </summary>
    private static object ReadName(Type type, ConfigNode node) =>
        Enum.TryParse(type, node.Text, out object? value) && Enum.IsDefined(type, value)
            ? value
            : throw Expected($"one of {string.Join(", ", Enum.GetNames(type))}", node);

    /// <summary>
    /// Invariant culture gives 1.5 the same meaning on every machine. A whole number too large for
    /// its type fails to parse, so it is reported like a malformed one.
    /// </summary>
    private static T ReadNumber<T>(ConfigNode node, NumberStyles styles, string what)
        where T : struct, INumber<T> =>
        T.TryParse(node.Text, styles, CultureInfo.InvariantCulture, out var value) ? value : throw Expected(what, node);

    /// <summary>
    /// Double parsing doesn't know these YAML spellings of infinity, so they are matched first.
    /// </summary>
    private static double ReadReal(ConfigNode node) => node.Text switch
    {
        ".inf" => double.PositiveInfinity,
        "-.inf" => double.NegativeInfinity,
        _ => ReadNumber<double>(node, NumberStyles.Float, "a number"),
    };

    /// <summary>Reads <c>[1, 2]</c> or <c>{x: 1, y: 2}</c>; an axis that a map leaves out is 0.</summary>
    private static float[] ReadAxes(ConfigNode node, params string[] axes)
    {
        if (node.Items?.Count == axes.Length)
        {
            return [.. node.Items.Select(item => (float)ReadReal(item))];
        }

        // A list of the wrong length also ends here, as its Entries are null. Checking the keys
        // now keeps IndexOf below from giving -1.
        if (node.Entries is null || !node.Entries.All(entry => axes.Contains(entry.Key.Text)))
        {
            throw Expected($"a vector [{string.Join(", ", axes)}]", node);
        }

        // New elements are 0, so {y: 2} read for x and y gives [0, 2].
        float[] values = new float[axes.Length];
        foreach (var (key, value) in node.Entries)
        {
            values[Array.IndexOf(axes, key.Text)] = (float)ReadReal(value);
        }

        return values;
    }
}
