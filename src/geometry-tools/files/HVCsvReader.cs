/*
 * Turns a text into rows of fields in two passes of the same parser, first into lines and then
 * into fields. The header stays in the list as its first line, and a map from its names to indices
 * serves the lookups by name. Load must come before any reading. Rows look names up through their
 * reader, so a row kept across another Load sees the new columns with its old data.
 */
using System.Text;

namespace Wagonway.Geometry;

/// <summary>Reads delimited text whose first line names the columns. Blank lines are dropped, fields trimmed.</summary>
public sealed partial class HVCsvReader
{
    private readonly List<string[]> lines = [];
    private readonly Dictionary<string, int> columnNameIndexMap = [];

    /// <summary>Replaces what was loaded before. A blank text gives no rows and no columns.</summary>
    public void Load(char lineSeperator, char fieldSeperator, char quoteChar, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        lines.Clear();
        // The first pass keeps the quotes, because the second still needs them to tell quoted
        // separators from real ones: "a;b";c becomes the two fields a;b and c.
        lines.AddRange(ParseText(text, quoteChar, lineSeperator, unquote: false)
            .Where(line => line.Length > 0)
            .Select(line => ParseText(line, quoteChar, fieldSeperator, unquote: true).ToArray()));

        columnNameIndexMap.Clear();
        foreach (var (index, name) in (lines.FirstOrDefault() ?? []).Index())
        {
            columnNameIndexMap[name] = index;
        }
    }

    public void LoadWithDefaultSeperators(string text) => Load('\n', ';', '"', text);

    /// <param name="row">Counted from 1, which is the header.</param>
    public string GetField(int column, int row) => row >= 1 && row <= lines.Count
        ? FieldOf(lines[row - 1], column)
        : throw new IndexOutOfRangeException($"invalid row: {row}");

    public string GetField(string columnName, int row) => GetField(ColumnHeader(columnName), row);

    /// <summary>The index of a column; of two with the same name, the later.</summary>
    public int ColumnHeader(string columnName) => columnNameIndexMap.TryGetValue(columnName, out int column)
        ? column
        : throw new IndexOutOfRangeException($"invalid column name: {columnName}");

    /// <summary>
    /// Without the lower bound, an empty reader would report -1 data rows.
    /// </summary>
    public int CountRows(bool skipHeader) => Math.Max(lines.Count - (skipHeader ? 1 : 0), 0);

    public int CountDataRows() => CountRows(skipHeader: true);

    public IEnumerable<CsvRow> EnumRows(bool skipHeader) =>
        lines.Skip(skipHeader ? 1 : 0).Select((fields, number) => new CsvRow(fields, number, this));

    public IEnumerable<CsvRow> EnumDataRows() => EnumRows(skipHeader: true);

    /// <summary>
    /// A line may have fewer fields than the header, so a valid column can still be missing here
    /// and throws.
    /// </summary>
    private static string FieldOf(string[] fields, int column) =>
        fields.ElementAtOrDefault(column) ?? throw new IndexOutOfRangeException($"invalid column: {column}");

    private static IEnumerable<string> ParseText(string text, char quoteChar, char seperatorChar, bool unquote)
    {
        var part = new StringBuilder();
        bool isInQuotes = false;
        for (int i = 0; i < text.Length; i++)
        {
            // Inside quotes, a doubled quote stands for one literal quote: "a""b" gives a"b. The
            // line pass writes both back, so that the field pass can recognise the pair again.
            if (text[i] == quoteChar && isInQuotes && i + 1 < text.Length && text[i + 1] == quoteChar)
            {
                part.Append(quoteChar, unquote ? 1 : 2);
                i++;
            }
            else if (text[i] == quoteChar)
            {
                isInQuotes = !isInQuotes;
                part.Append(quoteChar, unquote ? 0 : 1);
            }
            else if (text[i] == seperatorChar && !isInQuotes)
            {
                // Trimming also removes the carriage return left when lines end in CR LF, and
                // spaces at the ends of a quoted field.
                yield return part.ToString().Trim();
                part.Clear();
            }
            else
            {
                part.Append(text[i]);
            }
        }

        // The last part has no separator after it. It is returned even when empty, so "a;" has two
        // fields, and an empty text gives one empty line, which Load drops.
        yield return part.ToString().Trim();
    }
}
