namespace Wagonway.Host;

/// <summary>Draws a flat-lit mesh. Against other renderers it is ordered as a whole, by its entity's depth.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected internal override void Draw(in View view, DrawList list, DepthRange depths)
    {
        if (Mesh is { } mesh)
        {
            var toScreen = ToScreen(view, depths);
            DrawFaces(mesh, toScreen, list, solid: false);
            DrawFaces(mesh, toScreen, list, solid: true);
        }
    }

    private static Color ColorOf(Mesh mesh, int index) => index < mesh.Colors.Length ? mesh.Colors[index] : Color.White;

    private Matrix4x4 ToScreen(in View view, DepthRange depths)
    {
        const float Margin = 0.01f;
        var bounds = Bounds;
        var origin = new Vector3(view.Area.Min, bounds.Min.Z - Margin);
        float depthPerUnit = (depths.Far - depths.Near) / (bounds.Size.Z + (2 * Margin));
        return Transform.LocalToWorld
            * Matrix4x4.CreateTranslation(-origin)
            * Matrix4x4.CreateScale(view.PixelsPerUnit, view.PixelsPerUnit, depthPerUnit)
            * Matrix4x4.CreateTranslation(0, 0, depths.Near);
    }

    // Translucent faces are shadows on the ground: they go first, hide nothing, and have no back.
    private void DrawFaces(Mesh mesh, in Matrix4x4 toScreen, DrawList list, bool solid)
    {
        var texture = Material.MainTexture ?? Texture.White;
        float mirroring = Transform.LocalToWorld.GetDeterminant() < 0 ? -1 : 1;
        for (int i = 0; i + 2 < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
            if (ColorOf(mesh, a).A >= 1 != solid)
            {
                continue;
            }

            var normal = NormalOf(mesh.Vertices[a], mesh.Vertices[b], mesh.Vertices[c]) * mirroring;
            if (solid && normal.Z >= 0)
            {
                continue;
            }

            var tint = solid && Material.IsLit ? Material.Color * Sunlight.On(normal.Normalized()) : Material.Color;
            var (first, second, third) =
                (Corner(mesh, a, tint, toScreen), Corner(mesh, b, tint, toScreen), Corner(mesh, c, tint, toScreen));
            if (solid)
            {
                list.AddSolidTriangle(texture, first, second, third);
            }
            else
            {
                list.AddTriangle(texture, first, second, third);
            }
        }
    }

    // Scaled up, because the normal of a tiny triangle would be too short to normalise.
    private Vector3 NormalOf(Vector3 a, Vector3 b, Vector3 c)
    {
        ref readonly var toWorld = ref Transform.LocalToWorld;
        return Vector3.Cross(Vector3.TransformNormal(b - a, toWorld), Vector3.TransformNormal(c - a, toWorld)) * 1e4f;
    }

    private Vertex Corner(Mesh mesh, int index, Color tint, in Matrix4x4 toScreen)
    {
        var point = Vector3.Transform(mesh.Vertices[index], toScreen);
        var uv = (index < mesh.Uvs.Length ? mesh.Uvs[index] : Vector2.Zero) + Material.MainTextureOffset;
        uint color = PackedColor.Pack(ColorOf(mesh, index) * tint);
        return new Vertex(point.AsVector2(), color, new Vector2(uv.X, 1 - uv.Y), point.Z);
    }
}
