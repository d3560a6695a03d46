using System.Globalization;

namespace Wagonway.Geometry;

public sealed partial class HVCsvReader
{
    /// <summary>One line, read by column name. A number or enumeration that is missing or malformed is zero.</summary>
    public sealed class CsvRow(string[] data, int lineNumber, HVCsvReader reader)
    {
        private const int ExcerptLength = 10;

        public string[] data { get; } = data;

        /// <summary>The position among the rows of the enumeration that gave this one, from 0.</summary>
        public int lineNumber { get; } = lineNumber;

        public bool HasColumn(string columnName) => reader.columnNameIndexMap.ContainsKey(columnName);

        public string GetString(string columName) => FieldOf(data, reader.ColumnHeader(columName));

        public int GetInt(string columnName) =>
            int.TryParse(Find(columnName), CultureInfo.InvariantCulture, out int value) ? value : 0;

        public float GetFloat(string columnName) =>
            float.TryParse(Find(columnName), CultureInfo.InvariantCulture, out float value) ? value : 0;

        public bool GetBool(string columnName) => GetString(columnName).ToLowerInvariant() is "1" or "true" or "yes";

        public T GetEnum<T>(string columnName)
            where T : struct, Enum => Enum.TryParse(Find(columnName), out T value) ? value : default;

        public bool IsEmpty(string columnName) => string.IsNullOrWhiteSpace(Find(columnName));

        /// <summary>Passes over unknown columns, and gives an empty text when nothing is found.</summary>
        public string GetFirstNonEmptyString(params string[] columnNames) =>
            columnNames.Where(HasColumn).Select(GetString).FirstOrDefault(text => text.Length > 0, "");

        /// <summary>Enough of the row to find it again, for error messages.</summary>
        public string GetLineInfo() => $"csv line {lineNumber}: {string.Concat(ToString().Take(ExcerptLength))}...";

        public override string ToString() => string.Join(", ", data);

        private string? Find(string? columnName) =>
            columnName is not null && reader.columnNameIndexMap.TryGetValue(columnName, out int column)
                ? data.ElementAtOrDefault(column)
                : null;
    }
}
