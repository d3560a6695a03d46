using static System.FormattableString;

namespace Wagonway.Game;

/// <summary>The head of research: the year that the era points have reached, and the skill points in hand.</summary>
public sealed class UITechTree : TranslatedView
{
    private UIRoot root = null!;

    /// <summary>The units of the era bar for each unit of an era's configured width.</summary>
    public float BarScale
    {
        get;
        set
        {
            field = value;
            UpdateEraProgress();
        }
    } = 1;

    public void Open()
    {
        Entity.SetActive(true);
        Fill();

        // What can be collected stands at the top.
        root.VisitComponents<ScrollView>("achievements", view => view.Offset = 0);
    }

    public void UpdateEraProgress()
    {
        if (!Entity.IsActive || CMConfig.Instance.CurrentLevel is not { } level)
        {
            return;
        }

        var progress = Global.Instance.Achievements;
        var (filled, reached, rest) = MeasureBar(level);
        (filled, reached, rest) = (filled * BarScale, reached * BarScale, rest * BarScale);
        root.UISetText("techtree_era_title", $" {EraWording.Title(progress)}");
        root.UISetText("era_hint", EraWording.Hint(progress, level));
        root.UISetSize("techtree_era_progress", new Vector2(filled, 0));
        root.UISetPosition("techtree_era_overlay", new Vector2(reached, 0));
        root.UISetSize("techtree_era_overlay", rest, null);
    }

    protected override void OnCreate()
    {
        root = Entity.Require<UIRoot>();
        HVMessenger.AddListener(Achievements.EraMessage, Entity, UpdateEraProgress);
    }

    // Every region has points of its own, with their own pictures.
    protected override void Fill()
    {
        if (CMConfig.Instance.CurrentLevel is not { } level)
        {
            return;
        }

        var resources = CMConfig.Instance.Global.resources;
        string? eraIcon = resources[level.eraResource!].assetIcon;
        string? skillIcon = resources[level.skillpointResource!].assetIcon;
        root.UISetSprite("erapoint_icon", eraIcon);
        root.UISetSprite("skillpoint_icon", skillIcon);
        root.UISetText("achievements_hint", TR._("research_achievements_hint", eraIcon, skillIcon));
        root.UISetText("technologies_hint", TR._("research_technologies_hint", skillIcon));
        root.VisitComponents<UIEraScale>("era_scale", scale => scale.list.set = [.. level.eras]);
        UpdateEraProgress();
    }

    protected override void OnAfterFrame()
    {
        if (CMConfig.Instance.CurrentLevel is not { } level)
        {
            return;
        }

        double points = Global.Instance.MetaStorage.Get(level.skillpointResource);
        root.UISetText("skillpoints", Invariant($"{points}"));
    }

    /// <summary>The widths of what is filled, of the eras begun, and of the eras not yet begun.</summary>
    private static (float Filled, float Reached, float Ahead) MeasureBar(LevelConfig level)
    {
        double remaining = Global.Instance.TotalProduction.Get(level.eraResource);
        float filled = 0, reached = 0, rest = 0;
        foreach (var era in level.eras.Values)
        {
            if (remaining < 0)
            {
                rest += era.progress_bar_width;
                continue;
            }

            double share = remaining >= era.era_points_required ? 1 : remaining / era.era_points_required;
            filled += (float)share * era.progress_bar_width;
            reached += era.progress_bar_width;
            remaining -= era.era_points_required;
        }

        return (filled, reached, rest);
    }
}
