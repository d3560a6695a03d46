/*
 * Builds a picture of sprites and widgets, then counts its quads and draw calls and measures the
 * making of its draw list. CreatePicture makes the stage first and the entities after it, without
 * handing them over, so that order matters. The second picture differs from the first only in how
 * many textures its sprites use.
 */
namespace Wagonway.Benchmarks;

/// <summary>A crowded picture: overlapping sprites under widgets of a panel, an icon and a label.</summary>
internal sealed class DrawingBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        using (var stage = CreatePicture(pageCount: 1))
        {
            // Each label reads like "10.48 k", which has six visible characters, hence 60 * 6. The
            // widgets' images come on top, so this is a lower bound.
            yield return new("Quads for 600 sprites and 60 labels", stage.Draw().QuadCount, "", Least: 600 + (60 * 6));
            yield return new("Draw calls for them", stage.Draw().Batches.Length, "", Most: 30);
            yield return new("Making their draw list", Measure.Milliseconds(() => stage.Draw()), "ms", Most: 2);
            yield return new("Allocated for it", Measure.AllocatedBytes(() => stage.Draw()), "B", Most: 0);
        }

        // Overlapping sprites of different pages can't share a call: this is the price of splitting a wood's trees.
        using var worst = CreatePicture(pageCount: 3);
        yield return new("Draw calls with the sprites shuffled over three pages", worst.Draw().Batches.Length, "");
    }

    private static Stage CreatePicture(int pageCount)
    {
        var stage = new Stage(new StageOptions());
        _ = new Entity("Camera", new Camera());
        ScatterSprites(600, [.. Enumerable.Range(0, pageCount).Select(_ => new Texture(96, 144))]);
        var icon = new Sprite("icon", new Texture(48, 48));
        var widgets = Enumerable.Range(0, 60).Select(i => Widget(i, icon));
        _ = new Entity("Canvas", [new Canvas(), new AnchoredRect(), .. widgets]);
        // One step lets the stage process the new entities before anything is drawn or measured.
        stage.Step(TestStage.FrameTime);
        return stage;
    }

    private static void ScatterSprites(int count, Texture[] pages)
    {
        // The same seed puts the sprites of both pictures in the same places, so only the number
        // of pages separates their draw calls.
        var random = new Random(1);
        for (int i = 0; i < count; i++)
        {
            var (x, y) = (new Interval(-16, 16).Pick(random), new Interval(-9, 9).Pick(random));
            var sprite = new Sprite("tree", pages[i % pages.Length]) { PixelsPerUnit = 96 };
            // Depth follows height and not the order of creation, so the pages, which are dealt
            // out in turn, end up mixed.
            new Entity("Tree", new SpriteRenderer { Sprite = sprite }).Transform.Position = new Vector3(x, y, y / 100);
        }
    }

    /// <summary>
    /// Widgets stand ten to a row: number 23 is in column 3 of row 2, at (378, 230). Adding 10
    /// keeps every amount at two digits before the point.
    /// </summary>
    private static Entity Widget(int index, Sprite icon) => new(
        "Widget",
        new AnchoredRect { Size = new Vector2(110, 40) }
            .Anchor(Alignment.BottomLeft, new Vector2(index % 10 * 126, index / 10 * 115)),
        new Image(),
        new Entity(
            "Icon", new AnchoredRect { Size = new Vector2(24) }.Anchor(Alignment.Left), new Image { Sprite = icon }),
        new Entity("Amount", new AnchoredRect().Stretch(), new Label { Text = $"{index + 10}.48 k" }));
}
