namespace Wagonway.Geometry;

public static partial class HVImageVectorization
{
    /// <summary>A filled outline placed in space, with the centre and points that it had in the image.</summary>
    public sealed record Area(
        Color Color, Vector3 Center, List<Vector3> Points, Vector2 CenterOld, List<Vector2> PointsOld);
}
