namespace Wagonway.Core;

/// <summary>Four values that are copied and compared by value.</summary>
public record struct HVTuple<A, B, C, D>(A a, B b, C c, D d)
{
    public override readonly string ToString() => FormattableString.Invariant($"<{a},{b},{c},{d}>");
}
