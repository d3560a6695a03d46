/*
 * Stamps the moments of a playthrough into its timeline and each region's record, and judges when
 * a region is finished. All times are values of `_played`, and NaN means "not yet", so `First` can
 * be called again and again without moving a time once set. `IsDone` and the two note-taking
 * methods pass their milestones through it, which makes each time that of the call that first saw
 * the event. `NoteWhatIsLeft` instead reads the current region's end state, so it has to run while
 * that region is still loaded.
 */
namespace Wagonway.Testing;

public sealed partial class Playthrough
{
    private static LevelConfig Level => CMConfig.Instance.CurrentLevel!;

    private double Gems => _game.Wallet.Get(CMConfig.Instance.Global.premiumResource);

    private int SumOfLevels => _game.Stage.FindAll<UpgradeAndLockable>().Sum(target => target.Level);

    /// <summary>The earlier time, or the present one when there was none yet and the thing has now happened.</summary>
    private double First(double earlier, bool hasHappened) => double.IsNaN(earlier) && hasHappened ? _played : earlier;

    /// <summary>
    /// Asking also stamps `Built` and `NextOpened`. With a next region, both must be set. In the
    /// last one, if the region was built at 7200 s and something is still unproven, the answer
    /// stays false until `_played` passes 10800 s.
    /// </summary>
    private bool IsDone(Timeline.Region region, AutoPlayer player, string? next)
    {
        region.Built = First(region.Built, player.HasBuiltEverything);
        region.NextOpened = First(
            region.NextOpened,
            next is not null && Global.CheckRequirements(CMConfig.Instance.Global.levels[next].unlockRequirements));

        // The last building gets a little while to show that it is worth upgrading.
        return !double.IsNaN(region.Built) && (next is null
            ? region.NeverWorthUpgrading.Count + region.UnusedRefineries.Count == 0
                || _played > region.Built + TimeSpan.SecondsPerHour
            : !double.IsNaN(region.NextOpened));
    }

    private void NoteTutorial(bool hasBought)
    {
        if (hasBought)
        {
            _timeline.NothingToBuy.Mark(_played);
            _timeline.NothingBought.Mark(_played);
        }

        bool hasRefinery = _game.Stage.FindAll<Node>().Exists(node => node.Config.canConsumeResource && !node.IsLocked);
        _timeline.FirstUpgrade = First(_timeline.FirstUpgrade, hasBought);
        _timeline.FirstRefinery = First(_timeline.FirstRefinery, hasRefinery);
        _timeline.TutorialFinished = First(_timeline.TutorialFinished, _game.App.TutorialFinished);
    }

    private void Note(Timeline.Region region, Purchase purchase, AutoPlayer player)
    {
        region.Purchases++;
        // A line's mode changes when the player decides, not through a purchase, so each purchase
        // rechecks all refineries left. One that has been supplied once stays off the list.
        region.UnusedRefineries.RemoveWhere(player.IsRefiningAt);
        _timeline.NothingBought.Mark(_played);
        _timeline.FirstNewEra = First(_timeline.FirstNewEra, purchase.Kind == Purchase.Kinds.Area);
        if (purchase.Kind == Purchase.Kinds.Investment)
        {
            // Only an investment proves a target worth upgrading; a trifle leaves it listed.
            region.NeverWorthUpgrading.Remove(purchase.Name);
        }
        else if (purchase.Kind != Purchase.Kinds.Trifle)
        {
            // Runs a frame before the year and era points are read. The income is still that of
            // the last decision.
            _game.Step();
            _timeline.Moments.Add(new Timeline.Moment(
                _played,
                $"{region.Id} {purchase.Kind} {purchase.Name}",
                player.Income,
                _game.Global.Achievements.GetCurrentYear(),
                _game.Global.TotalProduction.Get(Level.eraResource)));
        }
    }

    private void NoteWhatIsLeft(Timeline.Region region)
    {
        var game = _game.Global;
        region.LastYear = game.Achievements.GetCurrentYear();
        // A quest that is solved but whose reward was not collected counts as unreached too.
        region.Unreached.AddRange(
        [
            .. Level.quests!.Keys.Where(id =>
                game.QuestSystem.GetOrCreateQuest(id).state != QuestSystem.QuestData.QuestState.REWARDED),
            .. Level.achievements.Keys.Where(id => game.Achievements.AchievementMap[id].level == 0),
            .. Level.techTreeEntrys.Keys.Where(id => game.TechTree.GetOrCreateTech(id).level == 0),
        ]);

        // An amount that once stops being finite stays so.
        StorageData[] stores =
        [
            game.MetaStorage.Store, game.TotalProduction.Store,
            .. _game.Stage.FindAll<UpgradeAndLockable>().Select(target => target.Storage),
        ];
        _timeline.Problems.AddRange(stores.SelectMany(store => store.GetAll())
            .Where(amount => !double.IsFinite(amount.Value)).Select(amount => $"{amount.Key} is not finite"));
    }
}
