namespace Wagonway.Geometry;

public static partial class HVImageVectorization
{
    /// <summary>A selected pixel that was taken into a line.</summary>
    public sealed record CellData(int X, int Y, int Index, Vector2 Pos, Color Color, Vector2 Normal)
    {
        public override string ToString() =>
            FormattableString.Invariant($"[CellData X={X} Y={Y} Idx={Index} Pos={Pos.ToText()}]");
    }
}
