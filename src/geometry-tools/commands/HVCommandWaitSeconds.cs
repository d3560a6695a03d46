/*
 * Fixes its deadline when executed, not when created: started at 10 with a timeout of 2.5, it
 * succeeds at the first check from 12.5 on.
 */
namespace Wagonway.Geometry;

/// <summary>Waits for a span of scaled time.</summary>
public sealed class HVCommandWaitSeconds(float timeout) : HVCommandWaitCondition
{
    private double waitUntilTime;

    protected override bool IsCondition() => Stage.Current.Clock.Time >= waitUntilTime;

    protected override void OnExecute() => waitUntilTime = Stage.Current.Clock.Time + timeout;
}
