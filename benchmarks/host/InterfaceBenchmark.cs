/*
 * Fills a grid with cards, switches most of them off, and measures layout and drawing, both at
 * rest and while one card keeps appearing and vanishing. The figures are yielded one by one from
 * the same stage, so each measurement starts from the state that the one before it left.
 */
namespace Wagonway.Benchmarks;

/// <summary>An interface of 1,500 elements, of which 400 are active.</summary>
internal sealed class InterfaceBenchmark : IBenchmark
{
    /// <summary>
    /// A card consists of five entities: itself, icon, texts, title and amount. So 300 cards make
    /// 1,500 elements, and 80 active ones make 400.
    /// </summary>
    private const int Cards = 300;
    private const int ActiveCards = 80;

    private static readonly BoxShape CardShape = new()
    {
        Radius = 12,
        Fill = Palette.Paper,
        Shadow = new Shadow(Palette.Ink.WithAlpha(0.3f), Blur: 8, Drop: 2),
    };

    public IEnumerable<Figure> Run()
    {
        using var test = new TestStage();
        var stage = test.Stage;
        var canvas = new Entity("canvas", new Canvas(), new GridLayout { Columns = 8, Spacing = new Vector2(8) });
        for (int i = 0; i < Cards; i++)
        {
            canvas.With(Card(i));
            // The index finds the card just added, as the canvas has no other children.
            canvas.Children[i].SetActive(i < ActiveCards);
        }

        test.Pointer.MoveTo(new Vector2(100, 100));
        yield return new("Layout, 400 of 1,500 elements active", Measure.Milliseconds(Step), "ms", Most: 0.25);
        yield return new("The same while a card comes and goes", Measure.Milliseconds(Blink), "ms", Most: 0.4);
        yield return new("Drawing those elements", Measure.Milliseconds(() => stage.Draw()), "ms", Most: 1);
        yield return new("Allocated by layout and drawing", Measure.AllocatedBytes(BlinkAndDraw), "bytes", Most: 0);
        yield return new("Draw calls", stage.Draw().Batches.Length, "", Most: 4);

        void Step() => stage.Step(TestStage.FrameTime);

        void Blink()
        {
            // Every call flips the first card, so the grid changes at each step and alternates
            // between 80 and 79 active cards.
            canvas.Children[0].SetActive(!canvas.Children[0].IsSwitchedOn);
            Step();
        }

        void BlinkAndDraw()
        {
            Blink();
            stage.Draw();
        }
    }

    private static Entity Card(int number) => new("card",
        new Image { Shape = CardShape },
        new Button(),
        new RowLayout { Padding = 8, Spacing = 8 },
        new Entity("icon", new AnchoredRect { Size = new Vector2(32) }, new Image { Sprite = Sprite.White }),
        new Entity("texts",
            new ColumnLayout(),
            new Entity("title", new Label { Text = $"Level {number}", Weight = FontWeight.Bold, MinFontSize = 14 }),
            new Entity("amount", new Label { Text = $"{number}.25 k/min", FontSize = 14, Wraps = true })));
}
