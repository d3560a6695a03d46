namespace Wagonway.Host;

/// <summary>Where a ray meets a collider.</summary>
/// <param name="Normal">Has unit length and points away from the surface, to the side that the ray came from.</param>
/// <param name="Distance">From the ray's origin, in world units.</param>
/// <param name="TextureCoordinate">From (0, 0) at the bottom left of the face that was hit to (1, 1).</param>
public readonly record struct RayHit(
    Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 TextureCoordinate);
