/*
 * Feeds quads to a DrawList and inspects the resulting batches: how far quads are merged by
 * texture, which are marked opaque, and whether overlapping quads keep their order. A quad takes
 * four consecutive vertices of its batch, so the tests divide or chunk by four to get back to
 * quads.
 */
namespace Wagonway.Host.Tests;

public sealed class DrawListTests
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly DrawList _list = new();
    private readonly Texture[] _textures = [new(1, 1), new(1, 1), new(1, 1)];

    [Fact]
    public void Rows_that_alternate_textures_share_batches()
    {
        // Rows lie 70 apart and are at most 50 high, so they never touch, while the three quads
        // within a row overlap. Thirty quads can therefore shrink to three batches, but only in
        // the order 0, 1, 2.
        for (int row = 0; row < 10; row++)
        {
            _list.AddQuad(_textures[0], new Rect(0, row * 70, 400, 50), WholeTexture, Color.White);
            _list.AddQuad(_textures[1], new Rect(10, row * 70, 40, 40), WholeTexture, Color.White);
            _list.AddQuad(_textures[2], new Rect(30, row * 70, 200, 20), WholeTexture, Color.White);
        }

        Assert.Equal(_textures, _list.Batches.ToArray().Select(batch => batch.Texture));
    }

    [Fact]
    public void Only_solid_shapes_in_an_opaque_colour_are_drawn_without_blending()
    {
        var rect = new Rect(0, 0, 100, 100);
        _list.AddQuad(_textures[0], rect, WholeTexture, Color.White, Matrix3x2.Identity, isSolid: true);
        _list.AddQuad(_textures[0], rect, WholeTexture, Color.White.WithAlpha(0.9f), Matrix3x2.Identity, isSolid: true);
        _list.AddQuad(_textures[0], rect, WholeTexture, Color.White);

        // Only the first quad is both solid and fully opaque; the translucent one and the one not
        // declared solid share the blended batch.
        var batches = _list.Batches.ToArray().Select(batch => (batch.IsOpaque, Quads: batch.Vertices.Count / 4));
        Assert.Equal([(true, 1), (false, 2)], batches);
    }

    [Fact]
    public void Merging_never_swaps_shapes_that_overlap()
    {
        var random = new Random(1);
        var rects = new Rect[400];
        for (int i = 0; i < rects.Length; i++)
        {
            rects[i] = new Rect(random.Next(1280), random.Next(720), random.Next(1, 150), random.Next(1, 150));
            // The quad's index travels as its texture X, so the first vertex of each drawn quad
            // tells which rectangle it was.
            _list.AddQuad(_textures[random.Next(3)], rects[i], WholeTexture with { X = i }, Color.White);
        }

        var drawn = _list.Batches.ToArray()
            .SelectMany(batch => batch.Vertices.Chunk(4))
            .Select(quad => (int)quad[0].Uv.X)
            .ToList();

        Assert.Equal(rects.Length, drawn.Count);
        // Looks behind each drawn quad for one that was added earlier and overlaps it: rectangle 3
        // drawn after rectangle 5 fails if the two overlap, and is fine otherwise.
        Assert.DoesNotContain(
            drawn.Index(),
            first => drawn.Skip(first.Index).Any(i => i < first.Item && rects[i].Overlaps(rects[first.Item])));
    }
}
