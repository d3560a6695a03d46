namespace Wagonway.Game;

/// <summary>Lists what a station pays for each good that it sells.</summary>
public sealed class UIStationPriceList : TranslatedTable<UIStationPriceList.Entry>
{
    public UIStationPriceList() => ContentTemplate = PopupLayout.PriceRow;

    /// <summary>The goods in the order given, each with the value of one unit.</summary>
    public static List<Entry> EntriesFor(IEnumerable<string> goods) =>
        [.. goods.Select(id => new Entry(id, Global.Instance.Resources.GetAutoConvertFactor(id)))];

    protected override Promise? SetContent(int idx, Entry entry, Entity contentEntry)
    {
        var root = contentEntry.Require<UIRoot>();
        var resource = CMConfig.Instance.Global.resources[entry.ResourceId];
        root.UISetText("text_res", TR._(resource.text));
        root.UISetText(
            "text_value", TR._("node_text_value", CMUtils.NiceNumber(entry.Value), resource.autoConvertInto));
        root.UISetSprite("res_image", resource.assetIcon);
        return null;
    }

    protected override bool IsContentEntryEqual(Entry a, Entry b) => a == b;

    /// <param name="Value">What one unit sells for.</param>
    public readonly record struct Entry(string ResourceId, double Value);
}
