namespace Wagonway.Host;

public sealed partial class Tween
{
    /// <summary>Tweens any number. The other kinds replace a running tween of the same thing; this does not.</summary>
    public static Tween Value(Component owner, float from, float to, float seconds, Action<float> write) =>
        Start(owner, new Vector4(from), new Vector4(to), seconds, value => write(value.X));

    /// <summary>Tweens the local scale of the owner's entity.</summary>
    public static Tween Scale(Component owner, Vector3 to, float seconds)
    {
        var transform = owner.Transform;
        return Start(owner, transform.LocalScale, to, seconds, value => transform.LocalScale = value)
            .Replacing(transform, nameof(Scale));
    }

    /// <summary>Tweens an element's anchored position.</summary>
    public static Tween Slide(AnchoredRect rect, Vector2 to, float seconds) =>
        Start(rect, new Vector3(rect.AnchoredPosition, 0), new Vector3(to, 0), seconds,
                value => rect.AnchoredPosition = value.AsVector2())
            .Replacing(rect.Transform, nameof(Slide));

    /// <summary>Turns the owner's entity about the axis that points into the screen, anticlockwise.</summary>
    public static Tween Rotate(Component owner, float toDegrees, float seconds)
    {
        var transform = owner.Transform;
        var facing = Vector3.Transform(Vector3.UnitX, transform.LocalRotation);
        float degrees = float.RadiansToDegrees(MathF.Atan2(facing.Y, facing.X));
        return Value(owner, degrees, toDegrees, seconds, Turn).Replacing(transform, nameof(Rotate));

        void Turn(float angle) => transform.LocalRotation = Maths.TurnAbout(angle % 360, Vector3.UnitZ);
    }

    public static Tween Fade(CanvasGroup group, float toAlpha, float seconds) =>
        Value(group, group.Alpha, toAlpha, seconds, alpha => group.Alpha = alpha).Replacing(group, nameof(Fade));

    private static Tween Start(Component owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> write) =>
        Start(owner, new Vector4(from, 0), new Vector4(to, 0), seconds, value => write(value.AsVector3()));

    private static Tween Start(Component owner, Vector4 from, Vector4 to, float seconds, Action<Vector4> write)
    {
        var tween = new Tween(owner, from, to, seconds, write);
        owner.Stage.Tweens.Add(tween);
        return tween;
    }
}
