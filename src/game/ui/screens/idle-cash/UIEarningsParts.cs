namespace Wagonway.Game;

/// <summary>The parts of a sum of earnings, one row each, that add up to it.</summary>
public sealed class UIEarningsParts : HVUITable<UIEarningsParts.Entry>
{
    protected override Promise? SetContent(int idx, Entry entry, Entity contentEntry)
    {
        var root = contentEntry.Require<UIRoot>();
        root.UISetText("part_text", entry.Caption);
        root.UISetText("part_amount", entry.Amount);
        return null;
    }

    protected override bool IsContentEntryEqual(Entry a, Entry b) => a == b;

    /// <param name="Caption">What the part is.</param>
    /// <param name="Amount">How much it is, as shown.</param>
    public readonly record struct Entry(string Caption, string Amount);
}
