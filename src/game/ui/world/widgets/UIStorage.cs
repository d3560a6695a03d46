/*
 * Turns a store's amounts and rates into the rows of a table. Assigning WatchedStorage forgets the
 * last version read, so the next OnAfterFrame copies the store into three reused dictionaries,
 * from which BuildEntries makes filtered, sorted entries for the base table. Set bypasses the
 * store and supplies fixed amounts instead. SetContent then writes an entry into its row's
 * widgets.
 */
namespace Wagonway.Game;

/// <summary>Lists a store's content, which it reads again whenever the store's version has moved.</summary>
public sealed class UIStorage : HVUITable<UIStorage.Entry>
{
    private const double SameAmount = 0.001;

    private readonly Dictionary<string, double> _amounts = [];
    private readonly Dictionary<string, double> _increases = [];
    private readonly Dictionary<string, double> _decreases = [];
    private IStorage? watchedStorage;
    private int? storageVersion;

    /// <summary>Whether rows show the increase per minute instead of the amount.</summary>
    public bool ShowStats { get; set; }

    public bool ShowIcons { get; set; } = true;

    /// <summary>Unless this is empty, nothing else is listed.</summary>
    public List<string> OnlyShowResourceIds { get; init; } = [];

    public List<string> HideResourceIds { get; init; } = [];

    /// <summary>
    /// Drops amounts of zero or less. Changing it rebuilds nothing by itself; it applies when
    /// entries are next built.
    /// </summary>
    public bool HideZeroEntries { get; set; }

    public IStorage? WatchedStorage
    {
        get => watchedStorage;
        // A null version differs from the store's, so even assigning the same store again forces a
        // read.
        set => (watchedStorage, storageVersion) = (value, null);
    }

    /// <summary>Stops watching and shows these amounts, in their own order.</summary>
    public void Set(IReadOnlyDictionary<string, double>? entries)
    {
        // Without this, OnAfterFrame could replace the given amounts with the store's rows.
        WatchedStorage = null;
        list.set = entries is null
            ? []
            : [.. entries.Where(pair => IsResourceVisible(pair.Key, pair.Value))
                .Select(pair => new Entry(pair.Key, pair.Value, 0, 0, showStats: false, order: 0))];
    }

    // After the frame's work, so that a pooled view is never drawn with the rows of its last store.
    protected override void OnAfterFrame()
    {
        if (watchedStorage is not null && storageVersion != watchedStorage.StorageVersion)
        {
            Read(watchedStorage);
            list.set = BuildEntries();
        }
    }

    protected override Promise? SetContent(int idx, Entry entry, Entity contentEntry)
    {
        var row = contentEntry.GetInChildren<UIStorageEntry>()
            ?? throw new InvalidOperationException($"{contentEntry} has no {nameof(UIStorageEntry)}.");
        if (FindResource(entry.id) is { } resource)
        {
            row.Icon?.Sprite = AssetManager.Instance.GetSprite(resource.assetIcon);
        }
        else
        {
            // The row still shows its amount, beside whatever sprite the icon already had.
            Log.Warning($"unknown resource id {entry.id}");
        }

        row.Icon?.Entity.SetActive(ShowIcons);
        // Rates are held per second: 0.5 is shown as 30 per minute. Decreases are not displayed.
        row.TextAmount.Text = entry.showStats
            ? CMUtils.NiceGain(entry.incPerSec * 60) + TR._("per_min")
            : CMUtils.NiceAmount(entry.amount);
        return null;
    }

    /// <summary>
    /// Amounts and rates are compared with a tolerance, and the sort order is left out.
    /// </summary>
    protected override bool IsContentEntryEqual(Entry a, Entry b) =>
        a.id == b.id
        && a.showStats == b.showStats
        && CMUtils.NumbersEq(a.amount, b.amount, SameAmount)
        && CMUtils.NumbersEq(a.incPerSec, b.incPerSec, SameAmount)
        && CMUtils.NumbersEq(a.decPerSec, b.decPerSec, SameAmount);

    private static GlobalConfig.Resource? FindResource(string id) =>
        CMConfig.Instance?.Global.resources.GetValueOrDefault(id);

    /// <summary>
    /// Unknown ids sort as 0, among resources whose order is 0.
    /// </summary>
    private static int GetOrder(string id) => FindResource(id)?.order ?? 0;

    private void Read(IStorage storage)
    {
        _amounts.Clear();
        _increases.Clear();
        _decreases.Clear();
        storage.ReadStorageContent(_amounts);
        storage.ReadStorageStats(_increases, _decreases);
        // Stored last, so a read that throws is tried again next frame.
        storageVersion = storage.StorageVersion;
    }

    /// <summary>
    /// Amounts decide which rows exist: a resource with only a rate gets none, and one without a
    /// rate gets 0. Equal orders keep the dictionary's sequence, as the sort is stable.
    /// </summary>
    private List<Entry> BuildEntries() =>
    [
        .. from pair in _amounts
           where IsResourceVisible(pair.Key, pair.Value)
           let id = pair.Key
           let order = GetOrder(id)
           orderby order
           select new Entry(
               id, pair.Value, _increases.GetValueOrDefault(id), _decreases.GetValueOrDefault(id), ShowStats, order),
    ];

    /// <summary>
    /// Hiding wins: an id in both lists is not shown.
    /// </summary>
    private bool IsResourceVisible(string id, double amount) =>
        !(HideZeroEntries && amount <= 0)
        && !HideResourceIds.Contains(id)
        && (OnlyShowResourceIds.Count == 0 || OnlyShowResourceIds.Contains(id));

    public readonly record struct Entry(
        string id, double amount, double incPerSec, double decPerSec, bool showStats, int order);
}
