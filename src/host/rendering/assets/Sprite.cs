namespace Wagonway.Host;

/// <summary>A named rectangle of a texture.</summary>
/// <param name="region">In pixels from the texture's top left.</param>
public sealed class Sprite(string name, Texture texture, Rect region)
{
    /// <summary>Makes a sprite of a whole texture.</summary>
    public Sprite(string name, Texture texture)
        : this(name, texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    /// <summary>A white square of one unit.</summary>
    public static Sprite White { get; } = new("white", Texture.White);

    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    /// <summary>Where the sprite lies, in pixels from the texture's top left.</summary>
    public Rect Region { get; } = region;

    /// <summary>The point that sits at the entity's position, as a fraction from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>The nine-slice border in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Whether the picture runs up to its edges and must meet its neighbours without a seam.</summary>
    public bool IsTile { get; set; }

    /// <summary>Whether this is a tile without a single pixel that lets anything through.</summary>
    public bool IsSolid { get; set; }

    /// <summary>The size in units.</summary>
    public Vector2 Size => Region.Size / PixelsPerUnit;

    /// <summary>The rectangle covered around the pivot, in units.</summary>
    public Rect LocalRect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>The region as fractions of the texture, from its top left.</summary>
    public Rect Uv { get; } = new(
        region.X / texture.Width,
        region.Y / texture.Height,
        region.Width / texture.Width,
        region.Height / texture.Height);

    /// <summary>The texture coordinate of a point given as a fraction from the sprite's bottom left.</summary>
    public Vector2 UvAt(Vector2 fraction) => new(Uv.X + (Uv.Width * fraction.X), Uv.Y + (Uv.Height * (1 - fraction.Y)));

    public override string ToString() => Name;
}
