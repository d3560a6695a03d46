namespace Wagonway.Core;

/// <summary>Operations on transforms.</summary>
public static class HVTransformExtension
{
    /// <summary>Makes the transform coincide with its parent's.</summary>
    public static void ResetTransformLocal(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalScale = Vector3.One;
        transform.LocalRotation = Quaternion.Identity;
    }
}
