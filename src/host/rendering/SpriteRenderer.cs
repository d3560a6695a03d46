namespace Wagonway.Host;

/// <summary>Draws a sprite with its pivot at the entity's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    // Neighbouring tiles round their shared edge apart; this much overlap closes the crack.
    private const float TileOverlapPixels = 0.05f;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    protected override Bounds LocalBounds => Sprite?.LocalRect is { } rect
        ? Bounds.FromSize(new Vector3(rect.Center, 0), new Vector3(rect.Size, 0))
        : default;

    protected internal override void Draw(in View view, DrawList list)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        var toScreen = view.ToScreen(Transform.LocalToWorld);
        var (rect, uv) = (sprite.LocalRect, sprite.Uv);
        if (sprite.IsTile)
        {
            float scale = Math.Min(toScreen.X.Length(), toScreen.Y.Length());
            rect = rect.Inflate(TileOverlapPixels / scale);
            uv = InnerUv(sprite, sprite.PixelsPerUnit / scale);
        }

        list.AddQuad(sprite.Texture, rect, uv, Color, toScreen, sprite.IsSolid);
    }

    // Filtering reaches past a sprite's edge, the farther the smaller it is drawn. A tile keeps to the centres of the
    // pixels that are wholly its own in the copy being sampled.
    private static Rect InnerUv(Sprite tile, float texelsPerPixel)
    {
        float step = tile.Texture.HasMipmaps ? 1 << Mipmaps.LevelFor(texelsPerPixel * 1.1f) : 1;
        var half = new Vector2(0.5f);
        var min = (Vector2.Round(tile.Region.Min / step, MidpointRounding.ToPositiveInfinity) + half) * step;
        var max = (Vector2.Truncate(tile.Region.Max / step) - half) * step;
        var size = new Vector2(tile.Texture.Width, tile.Texture.Height);
        return Vector2.LessThanOrEqualAll(min, max) ? Rect.FromMinMax(min / size, max / size) : tile.Uv;
    }
}
