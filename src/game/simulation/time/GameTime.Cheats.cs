/*
 * Gives testers shortcuts that write straight to the wallet and the lifetime production, stamped
 * with the current game time.
 */
namespace Wagonway.Game;

public sealed partial class GameTime
{
    private const double CheatedEraPoints = 40;

    /// <summary>For testers: sets the lifetime production to exactly what a level asks for.</summary>
    public void DoLevelUnlockCheat(string level)
    {
        var total = Global.Instance.TotalProduction;
        foreach (var (resourceId, amount) in CMConfig.Instance.Global.levels[level].unlockRequirements ?? [])
        {
            // Adds the difference: 30 held of 100 asked adds 70, while 120 held takes 20 away.
            // Skipping the statistics keeps the jump out of the rates.
            total.Inc(CurrentTime, resourceId, amount - total.Get(resourceId), ignoreStats: true);
        }
    }

    public void DoCashCheat(float cashAmount) =>
        Global.Instance.MetaStorage.Inc(CurrentTime, RunningLevel.Config.idleCashResource, cashAmount);

    public void DoEraPointsCheat()
    {
        var global = Global.Instance;
        global.MetaStorage.Inc(CurrentTime, RunningLevel.Config.eraResource, CheatedEraPoints);
        global.TotalProduction.Inc(CurrentTime, RunningLevel.Config.eraResource, CheatedEraPoints);
        // Comes last, once both stores hold the new points.
        global.Achievements.UpdateEraData();
    }

    public void DoDebugFeedback() => Global.Instance.UIFeedback.Open();
}
