namespace Wagonway.Host;

/// <summary>Where an entity is. World space has x to the right, y up and z away from the viewer.</summary>
public sealed class Transform
{
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    internal Transform(Entity entity) => Entity = entity;

    public Entity Entity { get; }

    public bool IsAlive => Entity.IsAlive;

    public Transform? Parent => Entity.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>
    /// The product of the scales up the hierarchy; exact unless a rotation lies under an uneven scale.
    /// </summary>
    public Vector3 Scale
    {
        get => Parent is { } parent ? parent.Scale * LocalScale : LocalScale;
        set => LocalScale = Parent is { } parent ? Unscale(value, parent.Scale) : value;
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
                _isStale = false;
            }

            return ref _localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Undoes one level at a time: a matrix with an axis scaled to zero has no inverse.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var offset = (Parent?.ToLocal(world) ?? world) - LocalPosition;
        return Unscale(Vector3.Transform(offset, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    /// <summary>Takes a difference of two world points into the entity's own space.</summary>
    public Vector3 OffsetToLocal(Vector3 world) => Unscale(
        Vector3.Transform(Parent?.OffsetToLocal(world) ?? world, Quaternion.Inverse(LocalRotation)),
        LocalScale);

    /// <summary>Turns the entity about an axis through a world point.</summary>
    public void Orbit(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Maths.TurnAbout(degrees, axis);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    internal void Invalidate()
    {
        // Whatever lies below a stale transform is stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        var children = Entity.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            Invalidate();
        }
    }
}
