namespace Wagonway.Host;

/// <summary>Draws its entity in the world. Farther ones, with a greater z, are drawn first.</summary>
public abstract class Renderer : Component
{
    /// <summary>A higher order is drawn over a lower one, whatever their depths.</summary>
    public int SortingOrder { get; set; }

    public Material Material
    {
        get => field ??= new Material();
        set;
    }

    /// <summary>The box in the world that holds what is drawn.</summary>
    public virtual Bounds Bounds
    {
        get
        {
            ref readonly var matrix = ref Transform.LocalToWorld;
            var (center, extents) = LocalBounds;
            var reach = (Vector4.Abs(matrix.X) * extents.X)
                + (Vector4.Abs(matrix.Y) * extents.Y)
                + (Vector4.Abs(matrix.Z) * extents.Z);
            return new Bounds(Vector3.Transform(center, matrix), reach.AsVector3());
        }
    }

    internal int? QueueSlot { get; set; }

    protected abstract Bounds LocalBounds { get; }

    protected internal abstract void Draw(in View view, DrawList list);

    protected override void OnActivate() => Stage.RenderQueue.Add(this);

    protected override void OnDeactivate() => Stage.RenderQueue.Remove(this);
}
