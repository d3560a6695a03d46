namespace Wagonway.Core;

/// <summary>Operations on axis-aligned boxes.</summary>
public static class HVBoundsExtension
{
    /// <summary>The smallest box that holds both this box and a point.</summary>
    public static Bounds ExtendToContain(this Bounds t, Vector3 p) => t.Including(p);
}
