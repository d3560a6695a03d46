namespace Wagonway.Host;

/// <summary>How the surface of a mesh looks.</summary>
public sealed class Material
{
    /// <summary>Multiplies the colours of the vertices and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Added to the mesh's texture coordinates.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Whether sun and shade fall on the surface.</summary>
    public bool IsLit { get; set; } = true;
}
