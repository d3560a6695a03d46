using static System.FormattableString;

namespace Wagonway.Game;

/// <summary>The stretches of time away side by side, each with the share of it that is counted.</summary>
public sealed class UIAwayTierList : TranslatedTable<UIAwayTierList.Entry>
{
    protected override Promise? SetContent(int idx, Entry entry, Entity contentEntry)
    {
        var root = contentEntry.Require<UIRoot>();
        root.UISetText("tier_span", SpanText(entry));
        root.UISetText("tier_share", TR._("away_tier_share", Invariant($"{Math.Round(entry.Factor * 100)}")));
        return null;
    }

    protected override bool IsContentEntryEqual(Entry a, Entry b) => a == b;

    private static string SpanText(Entry entry) => entry switch
    {
        { End: null } => TR._("away_tier_beyond", Duration.Span(entry.Start)),
        { Start: 0, End: { } end } => TR._("away_tier_first", Duration.Span(end)),
        { End: { } end } => TR._("away_tier", Duration.Span(entry.Start), Duration.Span(end)),
    };

    /// <param name="Start">Seconds of time away at which the stretch begins.</param>
    /// <param name="End">Where it ends; null for the stretch beyond the last tier.</param>
    /// <param name="Factor">The weight of each second in it.</param>
    public readonly record struct Entry(double Start, double? End, double Factor);
}
