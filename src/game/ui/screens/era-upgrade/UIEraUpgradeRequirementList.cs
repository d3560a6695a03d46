using static System.FormattableString;

namespace Wagonway.Game;

/// <summary>The conditions and costs of an era upgrade, each ticked once it is met.</summary>
public sealed class UIEraUpgradeRequirementList : TranslatedTable<UIEraUpgradeRequirementList.Entry>
{
    public enum RequirementTypes
    {
        Cost,
        Condition,
    }

    public required Color requirementFulfilled { get; init; }

    public required Color requirementUnfullfilled { get; init; }

    protected override Promise? SetContent(int idx, Entry entry, Entity contentEntry)
    {
        string text = entry.Refused
            ?? (entry.RequirementType == RequirementTypes.Condition
                ? Invariant($"{TR._($"requirement_{entry.Name}")}: {entry.Value}")
                : TR._("building_era_upgrade_cost", CMUtils.NiceNumber(entry.Value), entry.Name));
        var row = contentEntry.Require<UIRoot>();
        row.UIShow("requirement_reached_check", entry.Fulfilled);
        row.UISetText("requirement_text", text, entry.Fulfilled ? requirementFulfilled : requirementUnfullfilled);
        return null;
    }

    protected override bool IsContentEntryEqual(Entry a, Entry b) =>
        (a.Name, a.Value, a.Fulfilled, a.Refused) == (b.Name, b.Value, b.Fulfilled, b.Refused);

    /// <param name="Name">A requirement's key or a resource's id.</param>
    /// <param name="Refused">Why the price can't be paid, said in place of it.</param>
    public readonly record struct Entry(
        string Name, double Value, bool Fulfilled, RequirementTypes RequirementType, string? Refused = null);
}
