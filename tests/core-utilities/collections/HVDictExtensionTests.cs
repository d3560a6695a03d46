/*
 * Checks that GetDefault only reads, and that Inc starts a missing key from its default: 1 + 5 =
 * 6, then 6 + 5 = 11.
 */
namespace Wagonway.Core.Tests;

public sealed class HVDictExtensionTests
{
    [Fact]
    public void Reading_stores_nothing_and_adding_starts_from_the_default()
    {
        Dictionary<string, double> amounts = [];
        Assert.Equal(7, amounts.GetDefault("logs", 7));
        Assert.Empty(amounts);
        Assert.Equal(6, amounts.Inc("logs", 5, 1));
        Assert.Equal(11, amounts.Inc("logs", 5, 1));
    }
}
