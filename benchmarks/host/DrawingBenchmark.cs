namespace Wagonway.Benchmarks;

/// <summary>A crowded picture: overlapping sprites from three pages, under widgets of a panel, an icon and a label.</summary>
internal sealed class DrawingBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        using var stage = new Stage(new StageOptions());
        _ = new Entity("Camera", new Camera());
        ScatterSprites(600);
        var icon = new Sprite("icon", new Texture(48, 48));
        _ = new Entity("Canvas", [new Canvas(), new AnchoredRect(), .. Enumerable.Range(0, 60).Select(i => Widget(i, icon))]);
        stage.Step(TestStage.FrameTime);

        yield return new("Quads for 600 sprites and 60 labels", stage.Draw().QuadCount, "", Least: 600 + (60 * 6));
        yield return new("Draw calls for them", stage.Draw().Batches.Length, "", Most: 30);
        yield return new("Making their draw list", Measure.Milliseconds(() => stage.Draw()), "ms", Most: 2);
        yield return new("Allocated for it", Measure.AllocatedBytes(() => stage.Draw()), "B", Most: 0);
    }

    private static void ScatterSprites(int count)
    {
        var random = new Random(1);
        Sprite[] pages = [.. Enumerable.Range(0, 3).Select(_ => new Sprite("tree", new Texture(96, 144)) { PixelsPerUnit = 96 })];
        for (int i = 0; i < count; i++)
        {
            var (x, y) = (new Interval(-16, 16).Pick(random), new Interval(-9, 9).Pick(random));
            var tree = new Entity("Tree", new SpriteRenderer { Sprite = pages[i % pages.Length] });
            tree.Transform.Position = new Vector3(x, y, y / 100);
        }
    }

    private static Entity Widget(int index, Sprite icon) => new(
        "Widget",
        new AnchoredRect { Size = new Vector2(110, 40) }
            .Anchor(Alignment.BottomLeft, new Vector2(index % 10 * 126, index / 10 * 115)),
        new Image(),
        new Entity("Icon", new AnchoredRect { Size = new Vector2(24) }.Anchor(Alignment.Left), new Image { Sprite = icon }),
        new Entity("Amount", new AnchoredRect().Stretch(), new Label { Text = $"{index + 10}.48 k" }));
}
