/*
 * Checks how HVCsvReader splits text into rows and fields, converts fields, and finds them by
 * position or column name. Load makes a fresh reader and fills it, and Failure returns the message
 * of the exception that a bad look-up must throw.
 */
namespace Wagonway.Geometry.Tests;

public sealed class CsvReaderTests
{
    /// <summary>
    /// The expected text joins fields with | and rows with /. In the first case the blank line
    /// vanishes, " 1 " is trimmed and the closing separator leaves an empty last field, which gives
    /// "a|b/1|".
    /// </summary>
    [Theory]
    [InlineData("a;b\r\n\r\n 1 ;\r\n", "a|b/1|")]
    [InlineData("\"a;b\";\"c\nd\"", "a;b|c\nd")]
    [InlineData("\" say \"\"hi\"\" \";\"\"", "say \"hi\"|")]
    [InlineData("a\"b;c\"d;e", "ab;cd|e")]
    [InlineData(" \n", "")]
    public void Text_is_split_outside_quotes(string text, string expected) => Assert.Equal(
        expected, string.Join('/', Load(text).EnumRows(skipHeader: false).Select(row => string.Join('|', row.data))));

    [Fact]
    public void Fields_are_converted_or_fall_back_to_zero()
    {
        // The second row is one field short, so its note counts as empty. Its "friday" gives
        // Sunday, the zero value, because case matters.
        var rows = Load("n;x;flag;day;note\n-12;1,250.5;Yes;Friday;\nabc;abc;2;friday").EnumDataRows().ToList();

        Assert.Equal(
            [(-12, 1250.5f, true, DayOfWeek.Friday), (0, 0, false, DayOfWeek.Sunday)],
            rows.Select(row =>
                (row.GetInt("n"), row.GetFloat("x"), row.GetBool("flag"), row.GetEnum<DayOfWeek>("day"))));
        Assert.Equal((0, true, false), (rows[0].GetInt("none"), rows[1].IsEmpty("note"), rows[0].IsEmpty("n")));
        Assert.Equal("Friday", rows[0].GetFirstNonEmptyString("none", "note", "day", "n"));
        Assert.Equal("csv line 1: abc, abc, ...", rows[1].GetLineInfo());
    }

    [Fact]
    public void Look_ups_count_rows_from_the_header_and_name_what_is_missing()
    {
        // Rows count from 1, the header being row 1, and columns from 0. Of the two columns named
        // a the last is found, hence "3".
        var reader = Load("a;b;a\n1;2;3");

        Assert.Equal(("a", "3", 1), (reader.GetField(0, 1), reader.GetField("a", 2), reader.CountDataRows()));
        Assert.Equal("invalid row: 3", Failure(() => reader.GetField(0, 3)));
        Assert.Equal("invalid column: 3", Failure(() => reader.GetField(3, 2)));

        // Loading again must also drop the old header.
        reader.LoadWithDefaultSeperators("");
        Assert.Equal(0, reader.CountDataRows());
        Assert.Equal("invalid column name: a", Failure(() => reader.ColumnHeader("a")));
    }

    private static string Failure(Action lookUp) => Assert.Throws<IndexOutOfRangeException>(lookUp).Message;

    private static HVCsvReader Load(string text)
    {
        var reader = new HVCsvReader();
        reader.LoadWithDefaultSeperators(text);
        return reader;
    }
}
