namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The boosters panel.</summary>
public sealed class UIBoosters : Component
{
    public Boosters? WatchedBoosters { get; set; }

    public void DoTimeWarp()
    {
        var duration = CMConfig.Instance.CurrentLevel!.timewarpFastForwardDuration!;
        Global.Instance.GameTime.DoFastForwardFor((float)duration.Eval(WatchedBoosters!.GetVariables("timewarp")), () => { });
    }

    public void UpdateUIButtonBoosters()
    {
    }
}
