namespace Wagonway.Core;

/// <summary>A pair that is copied and compared by value.</summary>
public record struct HVTuple<A, B>(A a, B b)
{
    public readonly A x => a;

    public readonly B y => b;

    public override readonly string ToString() => FormattableString.Invariant($"<{a},{b}>");
}
