/*
 * Tests the resource storage: which costs it covers, what raises its version, that a failed
 * payment changes nothing, and how its rates and saved form come about. The tests share a field
 * that xUnit rebuilds for each case, so versions count from a fresh storage. The loading test
 * makes its own storage instead.
 */
namespace Wagonway.Game.Tests;

public sealed class StorageTests : TestStage
{
    private readonly StorageData _store = new(["listed"]);

    public StorageTests() => CMConfig.Instance = new CMConfig();

    /// <summary>
    /// A shortfall of 0.00005 is overlooked at a price of 1 but not at 0.0005, where it is a tenth
    /// of the price. The resource that costs 0 is not held at all and must not block the purchase.
    /// </summary>
    [Theory]
    [InlineData(0.99995, 1, true)]
    [InlineData(2.99996, 3, true)]
    [InlineData(0.00045, 0.0005, false)]
    [InlineData(9.9999, 10, false)]
    [InlineData(1e300, 1.1e300, false)]
    [InlineData(5, double.NaN, false)]
    [InlineData(5, double.NegativeInfinity, false)]
    public void Affordability_overlooks_only_dust_and_never_covers_what_is_not_a_number(
        double held, double needed, bool isCovered)
    {
        _store.Set("coin", held);

        Assert.Equal(isCovered, _store.HasAtLeast(new() { ["free"] = 0, ["coin"] = needed }));
    }

    [Fact]
    public void Every_change_of_an_amount_raises_the_version_and_nothing_else_does()
    {
        _store.Set(new() { ["a"] = 30, ["b"] = 2 });
        _store.Inc(0, "c", 0);
        Assert.Equal(-20, _store.Inc(0, "a", -50));
        Assert.Equal(("b", -18), (_store.FirstNonEmptyResourceId, _store.AmountSum));

        var clone = _store.CloneAmounts();
        _store.Clear();

        // Setting a and b, taking 50 from a and clearing make four changes; adding 0 to c is none,
        // though c is listed below.
        Assert.Equal((4, 1), (_store.StorageVersion, clone.StorageVersion));
        Dictionary<string, double> content = [];
        clone.ReadStorageContent(content);
        Assert.Equal(["a", "b", "c", "listed"], content.Keys);
    }

    [Fact]
    public void A_payment_with_an_amount_that_is_not_finite_pays_none_of_its_amounts()
    {
        _store.Set("coin", 10);

        // The valid coin amount comes first, so paying entry by entry would already have taken 4
        // before reaching the NaN.
        Assert.Throws<ArithmeticException>(() => _store.Inc(0, new() { ["coin"] = 4, ["gem"] = double.NaN }, -1));

        Assert.Equal((10, 1), (_store.AmountSum, _store.StorageVersion));
    }

    [Fact]
    public void Rates_come_from_the_last_closed_bin_and_bins_close_on_multiples_of_the_timeout()
    {
        _store.Inc(10, "coin", 600);
        _store.Inc(20, "coin", -300);
        _store.Inc(30, "coin", 1e6, ignoreStats: true);

        Assert.Equal((0, 0), RatesAt(300));
        // 600 and -300 over a bin of 300 give 2 and -1; the million is left out. The next bin ends
        // at 1200, not 1300, although this one was closed late, at 1000.
        Assert.Equal((2, -1), RatesAt(1000));
        Assert.Equal((2, -1), RatesAt(1200));
        Assert.Equal((0, 0), RatesAt(1201));
    }

    [Fact]
    public void Loading_replaces_the_amounts_without_counting_as_a_change()
    {
        var storage = new Storage();
        storage.Set("old", 1);
        const string Saved = """{"ResourceIdAmountMapKeys":["b","a"],"ResourceIdAmountMapValues":[0.1,1E+200]}""";

        storage.Deserialize(Saved);

        Assert.Equal((Saved, 1, "Storage"), (storage.Serialize(), storage.StorageVersion, storage.GetPersistId()));
    }

    private (double, double) RatesAt(double time)
    {
        Dictionary<string, double> increase = [], decrease = [];
        // Closes the bins that are due, so it must precede the read. It changes the store, so a
        // test has to ask for rising times.
        _store.CheckStats(time);
        _store.ReadStorageStats(increase, decrease);
        return (increase["coin"], decrease["coin"]);
    }
}
