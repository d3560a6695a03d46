/*
 * Draws a mesh into a tile of its own in the draw list's mesh layer. Draw reserves the tile for
 * the visible part of the bounds, builds one matrix from the mesh's own space to it, and runs
 * DrawFaces twice, for translucent and then for solid faces. DrawFaces picks and lights triangles
 * by their normal in the world, and Corner places and colours their vertices.
 */
namespace Wagonway.Host;

/// <summary>Draws a flat-lit mesh. Against other renderers it is ordered as a whole, by its entity's depth.</summary>
public sealed class MeshRenderer : Renderer
{
    private const float NearestDepth = 0.1f;
    private const float FarthestDepth = 0.9f;

    public Mesh? Mesh { get; set; }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected internal override void Draw(in View view, DrawList list)
    {
        var bounds = Bounds;
        // The spare pixel on each side keeps rounding from cutting off the mesh's edge.
        var area = list.Clip.Intersect(Rect.FromMinMax(
            Vector2.Round(view.ToScreen(bounds.Min)) - Vector2.One,
            Vector2.Round(view.ToScreen(bounds.Max)) + Vector2.One));
        if (Mesh is not { } mesh || area.IsEmpty)
        {
            return;
        }

        var tile = list.AddMeshTile(area);
        float scale = view.PixelsPerUnit * list.Meshes.Enlargement;
        // Depth runs from 0.1 at the bounds' nearest z to 0.9 at the farthest: with bounds from z
        // 2 to 4, a point at 3 gets (3 - 2) * 0.4 + 0.1 = 0.5. The minimum of 0.01 avoids dividing
        // by zero for a flat mesh.
        var toLayer = Transform.LocalToWorld
            * Matrix4x4.CreateTranslation(-new Vector3(view.ToWorld(area.Min), bounds.Min.Z))
            * Matrix4x4.CreateScale(scale, scale, (FarthestDepth - NearestDepth) / Math.Max(bounds.Size.Z, 0.01f))
            * Matrix4x4.CreateTranslation(tile.X, tile.Y, NearestDepth);

        // Translucent faces are shadows on the ground: they go first, lie behind the rest, and have no back.
        var toBackdrop = toLayer with { M13 = 0, M23 = 0, M33 = 0, M43 = (FarthestDepth + 1) / 2 };
        DrawFaces(mesh, toBackdrop, list.Meshes, tile, solid: false);
        DrawFaces(mesh, toLayer, list.Meshes, tile, solid: true);
    }

    private static Color ColorOf(Mesh mesh, int index) => index < mesh.Colors.Length ? mesh.Colors[index] : Color.White;

    private static Vector3 NormalOf(Vector3 a, Vector3 b, Vector3 c, in Matrix4x4 toWorld) => Vector3.Normalize(
        Vector3.Cross(Vector3.TransformNormal(b - a, toWorld), Vector3.TransformNormal(c - a, toWorld)));

    private void DrawFaces(Mesh mesh, in Matrix4x4 toLayer, MeshLayer layer, Rect tile, bool solid)
    {
        var toWorld = Transform.LocalToWorld;
        // A mirroring transform reverses the direction of the cross product; this factor undoes
        // that.
        float mirroring = toWorld.GetDeterminant() < 0 ? -1 : 1;
        for (int i = 0; i + 2 < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
            // The first corner's alpha decides for the whole triangle. A vertex without a colour
            // counts as white, and so as solid.
            if ((ColorOf(mesh, a).A >= 1) != solid)
            {
                continue;
            }

            var normal = NormalOf(mesh.Vertices[a], mesh.Vertices[b], mesh.Vertices[c], toWorld) * mirroring;
            // The camera looks along +z, so a solid face is turned towards it only if its normal
            // has a negative z.
            if (normal.Z < 0 || !solid)
            {
                var tint = solid && Material.IsLit ? Material.Color * Sunlight.On(normal) : Material.Color;
                layer.AddTriangle(
                    tile,
                    Material.Texture ?? Texture.White,
                    Corner(mesh, a, tint, toLayer),
                    Corner(mesh, b, tint, toLayer),
                    Corner(mesh, c, tint, toLayer));
            }
        }
    }

    private Vertex Corner(Mesh mesh, int index, Color tint, in Matrix4x4 toLayer)
    {
        var point = Vector3.Transform(mesh.Vertices[index], toLayer);
        var uv = (index < mesh.Uvs.Length ? mesh.Uvs[index] : Vector2.Zero) + Material.TextureOffset;
        uint color = PackedColor.Pack(ColorOf(mesh, index) * tint);
        // The flip comes after the offset: v = 0.25 with an offset of 0.1 becomes 0.65.
        return new Vertex(point.AsVector2(), color, new Vector2(uv.X, 1 - uv.Y), point.Z);
    }
}
