namespace Wagonway.Geometry;

/// <summary>Waits until a function returns true; it is asked at every step and query.</summary>
public sealed class HVCommandWaitConditionCallback(Func<bool> condition) : HVCommandWaitCondition
{
    protected override bool IsCondition() => condition();
}
