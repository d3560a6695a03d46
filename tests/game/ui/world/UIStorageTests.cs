/*
 * Checks the list of goods over a station: which rows it shows, in what order, and when it follows
 * a store. Most steps change the view's settings or the store, then read the rows back as "icon
 * amount" strings. Changed settings count only after Rebind has assigned the store again, while
 * changed amounts show after the next frame.
 */
namespace Wagonway.Game.Tests;

public sealed class UIStorageTests() : MapTest(
    TestContent.Fixture().Replace("Configs/global.yaml", "    text: logs\n", "    text: logs\n    order: 5\n"))
{
    private readonly StorageData _store = new(zeroRes: ["coal"]);

    private UIStorage View => Station.InWorldUI!.Require<UIStorage>();

    [Fact]
    public void Rows_are_sorted_filtered_and_follow_the_store()
    {
        _store.Set(new Dictionary<string, double> { ["logs"] = 1, ["stone"] = 2000, ["planks"] = 3 });
        // Logs come last despite having more than coal, because the fixture gives them order 5.
        // Coal was not set, but it is one of the store's zeroRes and so shows as 0.
        Assert.Equal(["stone 2 k", "planks 3 ", "coal 0 ", "logs 1 "], Rebind());

        View.HideZeroEntries = true;
        View.OnlyShowResourceIds.AddRange(["logs", "planks", "coal"]);
        View.HideResourceIds.Add("planks");
        // The new filters don't touch the four rows until the store is bound again. Then stone is
        // not on the list, planks are hidden and coal is zero, which leaves logs.
        Assert.Equal(4, Rows().Count);
        Assert.Equal(["logs 1 "], Rebind());

        _store.Set("logs", 0);
        _store.Set("coal", 4);
        Assert.Equal(["coal 4 "], Rows());
    }

    [Fact]
    public void Rates_can_be_shown_in_place_of_amounts()
    {
        View.ShowStats = true;
        View.HideZeroEntries = true;
        CMConfig.Instance.Global.statsBinTimeout = 30;
        _store.Inc(1, "logs", 120);
        // At 31 seconds the 30-second bin is over: 120 logs in 30 seconds are 4 a second, or 240 a
        // minute.
        _store.CheckStats(31);
        Assert.Equal(["logs 240 /min"], Rebind());
    }

    [Fact]
    public void Given_amounts_keep_their_order_and_end_the_watching()
    {
        View.Set(new Dictionary<string, double> { ["logs"] = 1, ["stone"] = 2 });
        // Planks put in the station's own store must not show up, since Set has replaced watching
        // with fixed amounts.
        Station.Storage.Set("planks", 9);
        Assert.Equal(["logs 1 ", "stone 2 "], Rows());
    }

    private List<string> Rebind()
    {
        View.WatchedStorage = _store;
        return Rows();
    }

    private List<string> Rows()
    {
        Game.Step();
        return [.. View.Rows.Select(row => row.Require<UIStorageEntry>())
            .Select(row => $"{row.Icon?.Sprite?.Name} {row.TextAmount.Text}")];
    }
}
