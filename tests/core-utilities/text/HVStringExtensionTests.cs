/*
 * Checks that StripFileExtension cuts at the last dot and that CountSubstring counts overlapping
 * matches.
 */
namespace Wagonway.Core.Tests;

public sealed class HVStringExtensionTests
{
    [Theory]
    [InlineData("a.b.c", "a.b")]
    [InlineData("plain", "plain")]
    [InlineData("end.", "end")]
    [InlineData(".hidden", "")]
    public void Only_the_last_extension_is_stripped(string name, string expected) =>
        Assert.Equal(expected, name.StripFileExtension());

    /// <summary>
    /// In "aaa" there is a match at 0 and at 1, hence 2. Null text counts as 0, while an empty
    /// search text throws.
    /// </summary>
    [Theory]
    [InlineData("aaa", 2)]
    [InlineData("aba", 0)]
    [InlineData(null, 0)]
    public void Overlapping_occurrences_count(string? text, int expected) =>
        Assert.Equal(expected, text.CountSubstring("aa"));

    [Fact]
    public void The_empty_text_cannot_be_counted() => Assert.Throws<ArgumentException>(() => "a".CountSubstring(""));
}
