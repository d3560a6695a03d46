/*
 * Round-trips a small record through Json.Write and Json.Read, and checks what is left out,
 * defaulted or refused. The nested Record has one member for each case that needs care.
 */
using System.Text.Json;

namespace Wagonway.Host.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Fields_properties_vectors_and_non_finite_numbers_survive()
    {
        var record = new Record { pos = new Vector3(1, 2.5f, -3), Inner = "{\"a\":1}" };
        // JSON has no literal for infinity or NaN, so these need a form of their own. The
        // comparison below works for NaN because double.Equals treats two NaNs as equal.
        record.Amounts.AddRange([0.1, 1e308, double.PositiveInfinity, double.NaN]);

        string text = Json.Write(record);
        var read = Json.Read<Record>(text);

        Assert.Contains("\"pos\":{\"x\":1,\"y\":2.5,\"z\":-3}", text);
        Assert.DoesNotContain(nameof(Record.Total), text);
        Assert.Equal((record.pos, record.Inner), (read.pos, read.Inner));
        Assert.Equal(record.Amounts, read.Amounts);
    }

    [Fact]
    public void Missing_members_keep_their_defaults_and_unknown_ones_are_skipped() =>
        Assert.Equal("default", Json.Read<Record>("""{"Other":1}""").Inner);

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Inner\":\"cut")]
    [InlineData("{\"Amounts\":3}")]
    public void Anything_but_the_record_is_refused(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<Record>(text));

    private sealed class Record
    {
        public Vector3 pos;

        public string Inner { get; set; } = "default";

        /// <summary>
        /// Without a setter the list can't be replaced, so reading has to fill the existing one.
        /// </summary>
        public List<double> Amounts { get; } = [];

        public double Total => Amounts.Sum();
    }
}
