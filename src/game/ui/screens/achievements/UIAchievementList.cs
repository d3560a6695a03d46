/*
 * Turns the achievement map into table entries and fills one row for each. Opening the list clears
 * the remembered order and calls Refresh, which sorts by state; later update messages call Refresh
 * again but keep the places already given. SetContent then writes an entry into its row and hands
 * the row the id that its reward button collects.
 */
using AchievementState = Wagonway.Game.Achievements.AchievementData.AchievementState;

namespace Wagonway.Game;

/// <summary>The level's achievements, with those that can be collected first when the list opens.</summary>
/// <remarks>
/// While it is open the rows keep their places, so that collecting one leaves the next under the pointer; an
/// achievement that the open list has not shown yet joins at its end.
/// </remarks>
public sealed class UIAchievementList : TranslatedTable<UIAchievementList.Entry>
{
    /// <summary>
    /// Ids in the order of their rows since the list was last opened. Ids are only appended, so one
    /// whose achievement drops out keeps its place in case it returns.
    /// </summary>
    private readonly List<string> _shownOrder = [];

    public void Refresh()
    {
        // Entries without a config or with a goal of zero are left out, which also keeps
        // LevelProgressPercentage from dividing by zero.
        var entries = (from pair in Global.Instance.Achievements.AchievementMap
                       let data = pair.Value
                       where data is { config: not null, tmpGoal: > 0 }
                       orderby data.state descending
                       select new Entry(data.config!, pair.Key, data.level, data.tmpCurrent, data.tmpGoal, data.state))
            .ToList();
        // The sort by state matters only for ids that are new here. With A, B shown and the query
        // now giving C, B, A, only C is appended, and the rows become A, B, C.
        _shownOrder.AddRange(entries.Select(entry => entry.Id).Except(_shownOrder));
        list.set = [.. entries.OrderBy(entry => _shownOrder.IndexOf(entry.Id))];
    }

    /// <summary>Shows two sample rows, for work on the layout.</summary>
    public void SetTestData() => list.set =
    [
        Sample("achievement_wood_prod_title", "fancy", "logs", level: 2, progress: 450.4, goal: 1000),
        Sample("achievement_stone_prod_title", "fancy2", "stone", level: 12, progress: 1450.4, goal: 11000),
    ];

    protected override void OnCreate()
    {
        base.OnCreate();
        HVMessenger.AddListener(Achievements.UpdatedMessage, Entity, () =>
        {
            // A hidden list skips the message, since OnActivate reads everything afresh when it
            // opens.
            if (Entity.IsActive)
            {
                Refresh();
            }
        });
    }

    protected override void OnActivate()
    {
        // Must come before Refresh, or the places from the last opening would outweigh the sort by
        // state.
        _shownOrder.Clear();
        Refresh();
    }

    // A new row was activated before it had its place among the others.
    protected override Promise? AddContent(Entity contentEntry)
    {
        contentEntry.Require<UIAchievementListEntry>().PopIn();
        return null;
    }

    protected override Promise? SetContent(int idx, Entry entry, Entity contentEntry)
    {
        var root = contentEntry.Require<UIRoot>();
        bool isFinished = entry.State == AchievementState.Finished;
        // Set on each fill, because the reward button pays out whatever id the row holds at the
        // click.
        contentEntry.Require<UIAchievementListEntry>().achievementId = entry.Id;
        root.UISetSprite("achievement_icon", CMConfig.Instance.Global.resources[entry.Config.resourceId!].assetIconXL);
        root.UISetText("achievement_title", TR._(entry.Config.title));
        root.UISetText("achievement_desc", TR._(entry.Config.description));
        root.UISetText("achievement_reward_button_text", TR._("achievement_reward_button_text"));
        root.UIShow("RewardButton", isFinished);
        root.UIShow("ProgressBar", !isFinished);
        root.UISetSpriteFillAmount("achievement_progress_percentage", entry.LevelProgressPercentage);
        root.UISetText(
            "achievement_progress_text",
            $"{CMUtils.NiceNumber(entry.CurrentProgress).TrimEnd()}/{CMUtils.NiceNumber(entry.LevelGoal)}");
        return null;
    }

    protected override bool IsContentEntryEqual(Entry a, Entry b) =>
        (a.Config, a.Level, a.CurrentProgress, a.LevelGoal) == (b.Config, b.Level, b.CurrentProgress, b.LevelGoal);

    /// <summary>
    /// The title also serves as the id, so samples need different titles.
    /// </summary>
    private static Entry Sample(string title, string description, string good, int level, double progress, double goal)
    {
        var config = new LevelConfig.Achievement { title = title, description = description, resourceId = good };
        return new Entry(config, title, level, progress, goal, AchievementState.InProgress);
    }

    public readonly record struct Entry(
        LevelConfig.Achievement Config,
        string Id,
        int Level,
        double CurrentProgress,
        double LevelGoal,
        AchievementState State)
    {
        /// <summary>
        /// A share rather than a percentage: 450.4 of 1000 gives about 0.45.
        /// </summary>
        public float LevelProgressPercentage => (float)(CurrentProgress / LevelGoal);
    }
}
