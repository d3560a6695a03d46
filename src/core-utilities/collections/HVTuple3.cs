namespace Wagonway.Core;

/// <summary>A triple that is copied and compared by value.</summary>
public record struct HVTuple<A, B, C>(A a, B b, C c)
{
    public readonly A x => a;

    public readonly B y => b;

    public readonly C z => c;

    public override readonly string ToString() => FormattableString.Invariant($"<{a},{b},{c}>");
}
