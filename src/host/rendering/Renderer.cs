namespace Wagonway.Host;

/// <summary>Draws its entity in the world. Farther ones, with a greater z, are drawn first.</summary>
public abstract class Renderer : Component
{
    public Material Material
    {
        get => field ??= new Material();
        set;
    }

    /// <summary>The box in the world that holds what is drawn.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal int? QueueSlot { get; set; }

    protected abstract Bounds LocalBounds { get; }

    protected internal abstract void Draw(in View view, DrawList list);

    protected override void OnActivate() => Stage.RenderQueue.Add(this);

    protected override void OnDeactivate() => Stage.RenderQueue.Remove(this);
}
