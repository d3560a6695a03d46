namespace Wagonway.Core;

/// <summary>Running statistics over a window of samples.</summary>
public sealed class HVMinMaxAvg(int resetCount = 100)
{
    private int _count;

    /// <summary>A window holds one sample more than this. At 0 or below it never starts again by itself.</summary>
    public int ResetCount { get; set; } = resetCount;

    public float Min { get; private set; }

    public float Max { get; private set; }

    public float Last { get; private set; }

    public float Sum { get; private set; }

    public float Avg => _count > 0 ? Sum / _count : 0;

    public float Count => _count;

    public void Add(float f)
    {
        if (_count == 0 || (ResetCount > 0 && _count > ResetCount))
        {
            _count = 1;
            Min = Max = Last = Sum = f;
            return;
        }

        _count++;
        Last = f;
        Min = MathF.Min(Min, f);
        Max = MathF.Max(Max, f);
        Sum += f;
    }

    /// <summary>Makes the next sample start a new window.</summary>
    public void Reset() => _count = 0;

    public override string ToString() =>
        FormattableString.Invariant($"[MinMaxAvg: Min={Min:0.0}, Max={Max:0.0}, Avg={Avg:0.0}, Last={Last:0.0}]");
}
