namespace Wagonway.Geometry;

public static partial class HVImageVectorization
{
    /// <summary>A link from an end of line A to a point of line B.</summary>
    public readonly record struct Connection(int LineIndexA, int LineIndexB, int PointIndexA, int PointIndexB)
    {
        public override string ToString() => FormattableString.Invariant(
            $"[Connection LIA={LineIndexA} LIB{LineIndexB} PIA={PointIndexA} PIB{PointIndexB}]");
    }
}
