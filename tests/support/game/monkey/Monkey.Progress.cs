/*
 * Remembers the last value of each measure of progress and fails the run when one falls.
 * CheckProgress compares what MeasureProgress yields with _progress, then stores it. Restart
 * clears _progress before a kill, as older values would otherwise count as lost.
 */
namespace Wagonway.Testing;

public sealed partial class Monkey
{
    private readonly Dictionary<string, double> _progress = [];

    private double Gems => _game.Wallet.Get(CMConfig.Instance.Global.premiumResource);

    /// <summary>Only a kill may take anything back; closing, minimising and changing region may not.</summary>
    private void CheckProgress()
    {
        foreach (var (name, value) in MeasureProgress())
        {
            double earlier = _progress.GetValueOrDefault(name);
            Require(value >= earlier, $"{name} fell from {earlier} to {value}.");
            _progress[name] = value;
        }
    }

    private IEnumerable<(string Name, double Value)> MeasureProgress()
    {
        const double MoreThanAnyLevel = 1e6;
        // Nothing is measured meanwhile, but the stored values stay and are compared once play
        // resumes.
        if (!_game.App.IsSimulating)
        {
            yield break;
        }

        string level = _game.App.activeLevelId!;
        yield return ($"The era of {level}", _game.Global.Achievements.CurrentEraLevel);
        yield return ($"The time warp of {level}", _game.Global.Boosters.IsTimewarpBoosterUnlocked() ? 1 : 0);
        foreach (var made in _game.Global.TotalProduction.EnumAll())
        {
            yield return ($"The total of {made.a}", made.b);
        }

        foreach (var owned in Stage.FindAll<UpgradeAndLockable>())
        {
            // The era outweighs the level: era 2 at level 5 gives 2,000,005, above era 1 at level
            // 300 with 1,000,300, so a level may drop as the era rises.
            yield return (owned.GetPersistId(), owned.IsLocked ? 0 : (owned.EraLevel * MoreThanAnyLevel) + owned.Level);
        }
    }
}
