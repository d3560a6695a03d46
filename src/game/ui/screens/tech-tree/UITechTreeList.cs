namespace Wagonway.Game;

/// <summary>The level's technologies, each a card at its configured place that offers its next level.</summary>
public sealed class UITechTreeList : TranslatedTable<UITechTreeList.Entry>
{
    // The places of the configured board: the centre of the first card, and the step to the next across and down.
    private static readonly Vector2 FirstPlace = new(126, -38);
    private static readonly Vector2 Step = new(262, -83);
    private static readonly float ColumnGap = Step.X - TechnologyLayout.Size.X;

    /// <summary>
    /// How many columns the cards are put into, in their configured order, as a narrow board needs; or 0 for every card
    /// at its configured place.
    /// </summary>
    public int Columns
    {
        get;
        set
        {
            field = value;
            if (Entity.IsActive)
            {
                Refresh();
                Rebuild();
            }
        }
    }

    /// <summary>Put into columns, the board is as high as its cards need.</summary>
    public void Refresh()
    {
        var technologies = CMConfig.Instance.CurrentLevel!.techTreeEntrys;
        list.set = [.. technologies.Select(tech => EntryFor(tech.Key, tech.Value))];
        if (Columns > 0)
        {
            int rows = (technologies.Count + Columns - 1) / Columns;
            float gapBelowLastRow = -Step.Y + (2 * FirstPlace.Y);
            Entity.Require<AnchoredRect>().SetSize(null, (rows * -Step.Y) - gapBelowLastRow);
        }
    }

    /// <summary>Does nothing: this list has no sample rows.</summary>
    public void SetTestData()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HVMessenger.AddListener(TechTree.UpdatedMessage, Entity, Refresh);
    }

    protected override void OnActivate() => Refresh();

    // A new row was activated before it had its place among the others.
    protected override Promise? AddContent(Entity contentEntry)
    {
        contentEntry.Require<UITechTreeListEntry>().PopIn();
        return null;
    }

    protected override Promise? SetContent(int idx, Entry entry, Entity contentEntry)
    {
        Place(idx, entry, contentEntry);

        var root = contentEntry.Require<UIRoot>();
        double bonus = Math.Round(entry.BonusValueAbs > 0 ? entry.BonusValueAbs : entry.BonusValueRel, 2);
        root.UIShow("tech_small_design", entry.Config.small_design);
        root.UIShow("tech_normal_design", !entry.Config.small_design);
        root.UISetSprite("tech_type_icon", entry.Config.bonus_icon);
        root.UISetSprite("tech_target_icon", entry.Config.bonus_target_icon);
        root.UISetSprite("tech_cost_icon", CostIcon(entry.Config));
        root.UISetText("techtree_tech_title", TR._("techtree_tech_" + entry.Id));
        root.UIShow("tech_level_badge", entry.Level > 0);
        root.UISetText("techtree_tech_lvl", $"{entry.Level}");
        root.UISetText("techtree_tech_cost", Format("techtree_tech_costs", entry.UpgradeCost));

        // A price that can't be worked out is no price to show; the line of the bonus says so instead.
        string? refused = RefusalWording.Of(entry.Refusal);
        root.UIShow("tech_price", refused is null);
        root.UISetText("techtree_tech_bonus", refused ?? Format("techtree_tech_bonus", entry.Level + 1, bonus));

        var node = contentEntry.Require<UITechTreeListEntry>();
        node.techId = entry.Id;
        node.RefreshShine();
        return null;
    }

    protected override bool IsContentEntryEqual(Entry a, Entry b) =>
        a.Config == b.Config && a.Level == b.Level && a.Refusal == b.Refusal;

    // In columns, a card spans the width of its column, less a gap, so that the columns fill the board.
    private void Place(int idx, Entry entry, Entity card)
    {
        var rect = card.Require<AnchoredRect>();
        var design = card.FindChildByNameDeep("tech_normal_design")!.Require<AnchoredRect>();
        if (Columns > 0)
        {
            int column = idx % Columns;
            rect.AnchorMin = new Vector2((float)column / Columns, 1);
            rect.AnchorMax = new Vector2((float)(column + 1) / Columns, 1);
            rect.SetSize(-ColumnGap, null);
            rect.AnchoredPosition = new Vector2(0, FirstPlace.Y + (Step.Y * (idx / Columns)));
            (design.AnchorMin, design.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
            design.SetSize(0, null);
        }
        else
        {
            rect.AnchorMin = rect.AnchorMax = Vector2.UnitY;
            rect.SetSize(TechnologyLayout.Size.X, null);
            rect.AnchoredPosition = entry.Config.ui_position;
            design.AnchorMin = design.AnchorMax = new Vector2(0.5f);
            design.SetSize(TechnologyLayout.Size.X, null);
        }
    }

    private static Entry EntryFor(string id, LevelConfig.TechTreeEntry config)
    {
        var tree = Global.Instance.TechTree;
        var tech = tree.GetOrCreateTech(id);
        var refusal = tree.UpgradeRefusal(id);
        var nextLevel = tree.GetVariables(tech, levelAdd: 1);
        return new Entry(
            config,
            id,
            tech.level,
            DynamicNumber.EvalDictToFirstNonZero(config.upgradeCost, nextLevel),
            config.bonus_value_abs?.Eval(nextLevel) ?? 0,
            config.bonus_value_rel?.Eval(nextLevel) ?? 0,
            refusal);
    }

    private static string? CostIcon(LevelConfig.TechTreeEntry config) =>
        config.upgradeCost.Keys.FirstOrDefault() is { } resource
            ? CMConfig.Instance.Global.resources[resource].assetIcon
            : "icon_gift";

    private static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(TR.Culture, TR._(key).Replace("\\n", "\n"), values);

    /// <summary>A technology at its present level, with the cost and the bonus of the next.</summary>
    public readonly record struct Entry(
        LevelConfig.TechTreeEntry Config,
        string Id,
        int Level,
        double UpgradeCost,
        double BonusValueAbs,
        double BonusValueRel,
        Refusal Refusal);
}
