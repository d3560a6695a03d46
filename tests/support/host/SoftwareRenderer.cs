/*
 * Rasterises a stage's draw list on the CPU into an array of premultiplied colours, which can be
 * read pixel by pixel or saved as a PNG. Render first draws the mesh batches, if there are any,
 * with a second renderer that has a depth buffer, and files the result as the sampler for the mesh
 * layer's placeholder texture. The screen's batches then go on top of the background in list
 * order, without depth. Both passes share the same path: quads are split into triangles, triangles
 * into covered pixels, and Blend tints, samples and composites each one.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wagonway.Testing;

/// <summary>Draws a stage without a window, by the graphics device's rules, so that anyone can look at it.</summary>
public sealed class SoftwareRenderer
{
    /// <summary>
    /// Corners snap to 1/256 of a pixel: 3.3 becomes 845/256, about 3.3008.
    /// </summary>
    private const float SubpixelSteps = 256;

    /// <summary>
    /// Premultiplied colours, top row first, though callers count y from the bottom; IndexOf
    /// converts.
    /// </summary>
    private readonly Vector4[] _pixels;
    /// <summary>
    /// Null in the screen pass, where the order of drawing alone decides what is on top.
    /// </summary>
    private readonly float[]? _depths;
    /// <summary>
    /// Keeps one sampler for each texture and level, as building one copies and halves all the
    /// pixels.
    /// </summary>
    private readonly Dictionary<(Texture, int Level), TextureSampler> _samplers = [];

    private SoftwareRenderer(int width, int height, Vector4 background, bool hasDepth)
    {
        (Width, Height) = (width, height);
        _pixels = [.. Enumerable.Repeat(background, width * height)];
        // Depth starts at 1, the farthest value, so the first surface at 1 or nearer passes.
        _depths = hasDepth ? [.. Enumerable.Repeat(1f, width * height)] : null;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The colour of a pixel counted from the bottom left.</summary>
    public Color this[int x, int y] => ToColor(_pixels[IndexOf(x, y)]);

    public static SoftwareRenderer Render(Stage stage)
    {
        var list = stage.Draw();
        // An opaque background keeps the picture opaque, since blending gives a + 1 * (1 - a) = 1.
        var background = list.Background.WithAlpha(1).ToVector();
        var renderer = new SoftwareRenderer(stage.Screen.Width, stage.Screen.Height, background, hasDepth: false);
        if (!list.Meshes.Batches.IsEmpty)
        {
            // Must be in place before Fill, or SamplerFor would read the placeholder's own pixels.
            // Level 0 is the one it asks for when a texture has no mipmaps.
            renderer._samplers[(list.Meshes.Placeholder, 0)] = DrawMeshes(list.Meshes);
        }

        renderer.Fill(list.Batches);
        return renderer;
    }

    public void SavePng(string path)
    {
        uint[] packed = Array.ConvertAll(_pixels, pixel => PackedColor.Pack(ToColor(pixel)));
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(packed.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        // The full path gives even a bare file name a parent folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static Color ToColor(Vector4 pixel) => new(pixel.X, pixel.Y, pixel.Z);

    /// <summary>Twice a triangle's signed area, which is exact for corners on the subpixel grid.</summary>
    private static double Area(Vector2 a, Vector2 b, Vector2 c) =>
        (((double)b.X - a.X) * ((double)c.Y - a.Y)) - (((double)b.Y - a.Y) * ((double)c.X - a.X));

    /// <summary>A pixel centre exactly on an edge belongs to only one of the triangles that share it.</summary>
    private static bool IsInside(double area, Vector2 from, Vector2 to) =>
        area > 0 || (area == 0 && (to.Y < from.Y || (to.Y == from.Y && to.X < from.X)));

    private static Vector2 OnGrid(Vertex vertex) => Vector2.Round(vertex.Position * SubpixelSteps) / SubpixelSteps;

    private static TextureSampler DrawMeshes(MeshLayer layer)
    {
        var renderer = new SoftwareRenderer(layer.Width, layer.Height, Vector4.Zero, hasDepth: true);
        renderer.Fill(layer.Batches);
        var picture = new Texture(layer.Width, layer.Height);
        var channels = MemoryMarshal.Cast<Vector4, float>(renderer._pixels);
        for (int i = 0; i < channels.Length; i++)
        {
            // The bytes stay premultiplied and in red, green, blue, alpha order, as
            // TextureSampler.Channels expects them.
            picture.Pixels[i] = (byte)MathF.Round(channels[i] * byte.MaxValue);
        }

        return new TextureSampler(picture, 0);
    }

    /// <summary>
    /// In a picture 20 wide and 10 high, (3, 0) is in the last row: 9 * 20 + 3 = 183.
    /// </summary>
    private int IndexOf(int x, int y) => ((Height - 1 - y) * Width) + x;

    private void Fill(ReadOnlySpan<DrawBatch> batches)
    {
        foreach (var batch in batches)
        {
            var corners = batch.Vertices;
            // Vertices come in fours, one quad each, cut along the diagonal from the first corner
            // to the third.
            for (int i = 0; i < corners.Count; i += 4)
            {
                Fill(batch, corners[i], corners[i + 1], corners[i + 2]);
                Fill(batch, corners[i], corners[i + 2], corners[i + 3]);
            }
        }
    }

    private void Fill(DrawBatch batch, Vertex first, Vertex second, Vertex third)
    {
        var (a, b, c) = (OnGrid(first), OnGrid(second), OnGrid(third));
        double area = Area(a, b, c);
        // A triangle wound the other way is drawn with two corners swapped, so both windings show.
        // The inside test needs a positive area.
        if (area < 0)
        {
            Fill(batch, first, third, second);
        }

        // Ends the call whose swapped twin was just drawn, and drops triangles whose area is zero
        // or not a number before anything is divided by it.
        if (!(area > 0))
        {
            return;
        }

        // Both areas are doubled, so the factor cancels out. The absolute value allows for
        // mirrored texture coordinates.
        var sampler = SamplerFor(batch.Texture, Math.Abs(Area(first.Uv, second.Uv, third.Uv)) / area);
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(Width, Height));
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            for (int x = (int)min.X; x < max.X; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                // Each value is twice the area opposite one corner, and together they make up the
                // whole area, so dividing by it gives weights that sum to one.
                var (u, v, w) = (Area(b, c, centre), Area(c, a, centre), Area(a, b, centre));
                if (IsInside(u, b, c) && IsInside(v, c, a) && IsInside(w, a, b))
                {
                    var weights = new Vector3((float)(u / area), (float)(v / area), (float)(w / area));
                    Blend(IndexOf(x, y), sampler, weights, first, second, third);
                }
            }
        }
    }

    private void Blend(int index, TextureSampler sampler, Vector3 weights, in Vertex a, in Vertex b, in Vertex c)
    {
        if (_depths is not null)
        {
            float depth = Vector3.Dot(weights, new Vector3(a.Depth, b.Depth, c.Depth));
            // An equal depth passes, so of two surfaces at the same depth the later one wins.
            if (depth > _depths[index])
            {
                return;
            }

            _depths[index] = depth;
        }

        var tint = (TextureSampler.Channels(a.Color) * weights.X) + (TextureSampler.Channels(b.Color) * weights.Y)
            + (TextureSampler.Channels(c.Color) * weights.Z);
        var color = tint * sampler.At((a.Uv * weights.X) + (b.Uv * weights.Y) + (c.Uv * weights.Z));
        // Premultiplied "over": (0.5, 0, 0, 0.5) on opaque blue gives (0.5, 0, 0.5, 1).
        _pixels[index] = color + (_pixels[index] * (1 - color.W));
    }

    private TextureSampler SamplerFor(Texture texture, double textureAreaPerPixel)
    {
        // The root turns an area ratio into a length ratio: a 64 by 64 texture shown whole on 32
        // by 32 pixels gives sqrt(4096 / 1024) = 2.
        float texelsPerPixel = (float)Math.Sqrt(textureAreaPerPixel * texture.Width * texture.Height);
        int level = texture.HasMipmaps ? Mipmaps.LevelFor(texelsPerPixel) : 0;
        return CollectionsMarshal.GetValueRefOrAddDefault(_samplers, (texture, level), out _) ??= new(texture, level);
    }
}
