namespace Wagonway.Baker;

/// <summary>Where a camera stands: degrees round from the model's front towards +x, and above the ground.</summary>
public readonly record struct Viewpoint(float Yaw, float Pitch)
{
    /// <summary>The map's view: a model's front shows at the lower left, its +x side at the lower right.</summary>
    public static Viewpoint Isometric { get; } = new(45, 35.264f);

    /// <summary>Takes model space to x right, y up and z towards the camera.</summary>
    public Matrix4x4 ToView =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(-Yaw))
        * Matrix4x4.CreateRotationX(float.DegreesToRadians(Pitch));

    public Vector3 TowardsCamera => Vector3.Transform(Vector3.UnitZ, Matrix4x4.Transpose(ToView));

    /// <summary>The sun keeps to the picture's upper left, and comes round to the front for a low camera.</summary>
    public Viewpoint Sun => Pitch < 30 ? new(Yaw - 42, 42) : new(Yaw - 72, 50);
}
