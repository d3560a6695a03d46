namespace Wagonway.Core;

public static partial class HVMathHelper
{
    /// <summary>The nearest point of a line, whose direction may have any length.</summary>
    public static Vector3 ProjectOntoLine(Vector3 vec, Vector3 linePoint, Vector3 lineDir)
    {
        float lengthSquared = lineDir.LengthSquared();
        return lengthSquared > 0
            ? linePoint + lineDir * Vector3.Dot(vec - linePoint, lineDir) / lengthSquared
            : linePoint;
    }

    public static float MinDistanceToLine(Vector3 vec, Vector3 linePoint, Vector3 lineDir) =>
        Vector3.Distance(vec, ProjectOntoLine(vec, linePoint, lineDir));

    /// <summary>The nearest point of the plane through the origin that has this unit normal.</summary>
    public static Vector3 ProjectOntoPlane(Vector3 vec, Vector3 planeNormal) =>
        vec - Vector3.Dot(vec, planeNormal) * planeNormal;

    /// <summary>The nearest point of the plane through a point that has this unit normal.</summary>
    public static Vector3 ProjectOntoPlane(Vector3 vec, Vector3 planePoint, Vector3 planeNormal) =>
        planePoint + ProjectOntoPlane(vec - planePoint, planeNormal);

    /// <summary>Whether two directions are less than a right angle apart.</summary>
    public static bool IsSameDirection(Vector3 dir1, Vector3 dir2) => Vector3.Dot(dir1, dir2) > 0;

    /// <summary>The gap between two spheres, negative when they overlap.</summary>
    public static float CalculateCircleMinDistance(Vector3 posA, float radiusA, Vector3 posB, float radiusB) =>
        Vector3.Distance(posA, posB) - radiusA - radiusB;

    /// <summary>The distance to the axis-aligned box between two corners, 0 inside it.</summary>
    public static float MinDistanceToAABB(Vector3 vec, Vector3 pMin, Vector3 pMax) =>
        Vector3.Distance(vec, Vector3.Clamp(vec, pMin, pMax));

    public static Vector3 ReflectVector(Vector3 incidentVector, Vector3 reflectionNormal) =>
        Vector3.Reflect(incidentVector, reflectionNormal);

    public static Vector3 RotateVectorAroundAxis(Vector3 v, Vector3 axis, float rotationDegree) =>
        Vector3.Transform(v, Maths.TurnAbout(rotationDegree, axis));

    public static Vector3 GetOrthogonalUnitVector(Vector3 normal)
    {
        var across = normal.X == 0 ? Vector3.UnitX : new Vector3(-normal.Y, normal.X, 0);
        return ProjectOntoPlane(across.Normalized(), normal);
    }

    public static Vector3 GetRandomOrthogonalUnitVector(Vector3 normal) =>
        RotateVectorAroundAxis(GetOrthogonalUnitVector(normal), normal, Stage.Current.Random.NextSingle() * 360);

    /// <summary>The counter-clockwise angle in degrees as seen from above. Equal directions give 360, not 0.</summary>
    public static float CalcAngleBetweenCCW360(Vector3 from, Vector3 to, Vector3 up)
    {
        float angle = float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));
        return IsSameDirection(Vector3.Cross(from, up), to) ? angle : 360 - angle;
    }

    /// <summary>A ramp across a line: 0.5 on it, falling to 0 on one side and rising to 1 on the other.</summary>
    public static float Gradient(
        Vector3 linePoint, Vector3 lineDir, Vector3 pointsToZeroSide, float lengthOnOneSide, Vector3 p)
    {
        var onPlane = ProjectOntoPlane(p, linePoint, Vector3.Cross(lineDir, pointsToZeroSide).Normalized());
        float target = IsSameDirection(onPlane - linePoint, pointsToZeroSide) ? 0 : 1;
        return MapIntoRange(MinDistanceToLine(onPlane, linePoint, lineDir), 0, lengthOnOneSide, 0.5f, target);
    }

    public static Vector3 MinComponentwise(Vector3 a, Vector3 b) => Vector3.Min(a, b);

    public static Vector3 MaxComponentwise(Vector3 a, Vector3 b) => Vector3.Max(a, b);
}
