namespace Wagonway.Game;

/// <summary>Lists what must have been made before a level opens, and how much of it has been.</summary>
public sealed class UILevelUnlockRequirementList : TranslatedTable<UILevelUnlockRequirementList.Entry>
{
    public UILevelUnlockRequirementList() => ContentTemplate = RequirementLayout.RowTemplate;

    /// <summary>The goods that a level requires, each with its lifetime production.</summary>
    public static List<Entry> EntriesFor(GlobalConfig.LevelInfo level) =>
    [
        .. from requirement in level.unlockRequirements ?? []
           where requirement.Key != Global.YearRequirement
           select new Entry(requirement.Key, requirement.Value, Global.Instance.TotalProduction.Get(requirement.Key)),
    ];

    protected override Promise? SetContent(int idx, Entry entry, Entity contentEntry)
    {
        var root = contentEntry.Require<UIRoot>();
        var resource = CMConfig.Instance.Global.resources[entry.Name];
        string required = CMUtils.NiceNumber(entry.RequiredValue);
        bool isMet = entry.CurrentValue >= entry.RequiredValue;
        root.UISetText("required_text", TR._("level_unlock_requirement", required, resource.assetIconSmall));
        root.UISetText("requirement_text", ProgressText(entry, resource));
        root.UISetProgress(
            "requirement_progress", UIRoot.ProgressAxis.X, isMet ? 1 : entry.CurrentValue / entry.RequiredValue);
        root.UISetSprite("requirement_icon", resource.assetIconXL);
        root.UIShow("requirement_met", isMet);
        return null;
    }

    protected override bool IsContentEntryEqual(Entry a, Entry b) => a == b;

    /// <summary>How much of the good has been made, named in words: its icon alone is easy to mistake.</summary>
    private static string ProgressText(Entry entry, GlobalConfig.Resource resource) => TR._(
        "level_unlock_progress",
        CMUtils.NiceNumber(entry.CurrentValue).TrimEnd(),
        CMUtils.NiceNumber(entry.RequiredValue).TrimEnd(),
        TR._(resource.text));

    /// <param name="Name">The id of the resource.</param>
    public readonly record struct Entry(string Name, double RequiredValue, double CurrentValue);
}
