namespace Wagonway.Host;

/// <summary>
/// Emits particles: on the canvas when its entity has an <see cref="AnchoredRect"/>, else in the world. It starts
/// afresh whenever it is activated, so it can be pooled.
/// </summary>
public sealed class ParticleEffect(ParticleStyle style) : Renderer, ICanvasDrawable
{
    private readonly ParticleCloud _cloud = new(style);

    /// <summary>While this is off no particles are born, and the living ones go on.</summary>
    public bool IsEmitting { get; set; } = true;

    public EffectEnding Ending { get; set; }

    public int ParticleCount => _cloud.Count;

    public override Bounds Bounds => style.LeavesTrail ? LocalBounds : base.Bounds;

    protected override Bounds LocalBounds =>
        Bounds.FromMinMax(new Vector3(_cloud.Area.Min, 0), new Vector3(_cloud.Area.Max, 0));

    void ICanvasDrawable.Draw(Painter painter, Rect rect)
    {
        for (int i = 0; i < _cloud.Count; i++)
        {
            var (sprite, centre, size, degrees, color) = _cloud.LookOf(i);
            painter.DrawSprite(centre, size, degrees, sprite, color);
        }
    }

    protected internal override void Draw(in View view, DrawList list)
    {
        var toScreen = view.ToScreen(style.LeavesTrail ? Matrix4x4.Identity : Transform.LocalToWorld);
        for (int i = 0; i < _cloud.Count; i++)
        {
            var (sprite, centre, size, degrees, color) = _cloud.LookOf(i);
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) with { Translation = centre };
            list.AddQuad(sprite.Texture, new Rect(-size / 2, size), sprite.Uv, color, placement * toScreen);
        }
    }

    protected override void OnActivate()
    {
        _cloud.Restart();
        if (Entity.Get<AnchoredRect>() is null)
        {
            base.OnActivate();
        }
    }

    // After the frame, because effects are put in their place only after they have been activated.
    protected override void OnAfterFrame()
    {
        var origin = style.LeavesTrail ? Transform.Position.AsVector2() : Vector2.Zero;
        _cloud.Advance(Stage.Clock.FrameTime, origin, IsEmitting);
        if (_cloud.IsFinished)
        {
            Ending.ApplyTo(Entity);
        }
    }
}
