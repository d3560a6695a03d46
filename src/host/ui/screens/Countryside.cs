/*
 * Paints a scrolling landscape from back to front, so that each layer covers the feet of the one
 * behind. Draw passes Repeat a share of the camera's travel for each layer, and the smaller the
 * share, the farther away the layer seems. Repeat works out which copies of a motif can touch the
 * view, moves the painter to each, and hands the motif a number that varies its look. No state is
 * kept between calls: the same view and camera give the same picture.
 */
namespace Wagonway.Host;

/// <summary>The video spot's scenery. The rails lie at height zero; at camera zero the station is in view.</summary>
internal static class Countryside
{
    private static readonly BoxShape Sky = new() { Fill = Color.FromHex("#8fd0f2"), FillBottom = Palette.Paper };
    private static readonly Color Grass = Color.FromHex("#8cc262");
    private static readonly BoxShape Meadow = new() { Fill = Grass, FillBottom = Color.FromHex("#6aa84f") };
    private static readonly Color Mountain = Color.FromHex("#b4cfe3");
    private static readonly Color FarHill = Color.FromHex("#b2d795");
    private static readonly Color NearHill = Color.FromHex("#9bcb75");
    private static readonly Color Fir = Color.FromHex("#3a8a5c");
    private static readonly Color Timber = Color.FromHex("#8a5a36");
    private static readonly Color Ballast = Color.FromHex("#d8c49a");
    private static readonly Color Wall = Color.FromHex("#f3e3c3");
    /// <summary>
    /// Translucent ink, laid over other colours to darken them, so it serves the firs and the
    /// station wall alike.
    /// </summary>
    private static readonly Color Shade = Palette.Ink.WithAlpha(0.14f);

    public static void Draw(Painter painter, Rect view, float camera)
    {
        painter.DrawBox(view with { Y = 0, Height = view.YMax }, Sky, Color.White);
        // The sun and its halo ignore the camera and stay put while the land moves past.
        painter.FillCircle(new Vector2(-440, 365), 74, Palette.Paper.WithAlpha(0.45f));
        painter.FillCircle(new Vector2(-440, 365), 52, Palette.Gold);
        // When the camera moves by 100, the mountains shift by 6, the trees by 75 and the flowers
        // in front by 125.
        Repeat(painter, view, camera * 0.06f, 430, DrawMountain);
        Repeat(painter, view, camera * 0.11f, 470, DrawCloud);
        Repeat(painter, view, camera * 0.22f, 520, (p, chance) => DrawHill(p, 430, 130 + (50 * chance), FarHill));
        Repeat(painter, view, camera * 0.42f, 610, (p, chance) => DrawHill(p, 420, 70 + (40 * chance), NearHill));
        // Reaches from the bottom of the view up to height 14, hiding the flat bases of the hills
        // and mountains at zero.
        painter.DrawBox(view with { Height = 14 - view.Y }, Meadow, Color.White);
        Repeat(painter, view, camera * 0.75f, 150, DrawTree);
        // The station moves by the camera's full travel, as the sleepers do; any other rate would
        // make it slide along the track.
        DrawStation(painter, 480 - camera);
        // The track comes after the station so that the rail, from -7 to 0, passes in front of the
        // platform.
        painter.FillBox(view with { Y = -28, Height = 20 }, 0, Ballast);
        Repeat(painter, view, camera, 46, (p, _) => p.FillBox(new Rect(-12, -16, 24, 10), 2, Timber));
        painter.FillBox(view with { Y = -7, Height = 7 }, 0, Palette.Muted);
        Repeat(painter, view, camera * 1.25f, 110, DrawFlower);
    }

    /// <summary>Draws a motif at intervals across the view, giving each copy a fixed number from 0 to 1.</summary>
    private static void Repeat(Painter painter, Rect view, float scroll, float interval, Action<Painter, float> motif)
    {
        // The cast rounds towards zero, so the 2 taken off leaves at least one interval before the
        // left edge even for negative values. The loop likewise runs one interval past the right
        // edge. A motif must therefore stay within one interval of its origin, or it will pop in
        // and out at the edges.
        for (int i = (int)((view.X + scroll) / interval) - 2; (i - 1) * interval < view.XMax + scroll; i++)
        {
            // Restores the painter after each copy; otherwise the translations, and the scaling in
            // DrawTree, would add up.
            using var scope = painter.Save();
            painter.Apply(Matrix3x2.CreateTranslation((i * interval) - scroll, 0));
            // The number depends on the index alone, so a copy keeps its look while it scrolls:
            // copies 0, 1 and 2 get 0, 0.618 and 0.236.
            motif(painter, Maths.Wrap(i * 0.618f, 1));
        }
    }

    private static void DrawMountain(Painter painter, float chance)
    {
        var peak = new Vector2(0, 260 + (80 * chance));
        var (left, right) = (new Vector2(-360, 0), new Vector2(360, 0));
        painter.FillPolygon([left, peak, right], Mountain);
        // The snow follows both slopes for 18% of their length, and its lower middle point hangs
        // 72 below the peak, deeper than its sides.
        painter.FillPolygon(
            [peak, Vector2.Lerp(peak, right, 0.18f), peak - new Vector2(-8, 72), Vector2.Lerp(peak, left, 0.18f)],
            Color.White);
        // Drawn last, so that the shaded side darkens the snow as well as the rock.
        painter.FillPolygon([peak, right, new(50, 0)], Palette.Blue.WithAlpha(0.12f));
    }

    private static void DrawCloud(Painter painter, float chance)
    {
        float y = 300 + (70 * chance);
        painter.FillBox(new Rect(90, y, 170, 40), BoxShape.Round, Color.White);
        painter.FillCircle(new Vector2(150, y + 38), 30, Color.White);
        painter.FillCircle(new Vector2(196, y + 40), 38, Color.White);
    }

    private static void DrawHill(Painter painter, float halfWidth, float height, Color color)
    {
        // An odd number of points puts one exactly on the summit, at index 16.
        Span<Vector2> arch = stackalloc Vector2[33];
        for (int i = 0; i < arch.Length; i++)
        {
            // Runs from -1 to 1, which makes the arch a parabola: no height at either end, three
            // quarters at index 8 and full height in the middle.
            float x = (2f * i / (arch.Length - 1)) - 1;
            arch[i] = new Vector2(x * halfWidth, (1 - (x * x)) * height);
        }

        painter.FillPolygon(arch, color);
    }

    private static void DrawTree(Painter painter, float chance)
    {
        // Scaling comes before the shift, so the offset of up to 90 is not itself enlarged.
        painter.Apply(Matrix3x2.CreateScale(0.8f + (0.5f * chance)) * Matrix3x2.CreateTranslation(90 * chance, 8));
        painter.FillBox(new Rect(-5, 0, 10, 34), 2, Timber);
        // Numbers below 0.35 give a round tree, orange below 0.12 and green above; the rest give
        // firs.
        if (chance < 0.35f)
        {
            painter.FillCircle(new Vector2(0, 58), 34, chance < 0.12f ? Palette.Orange : Palette.Go);
            painter.FillCircle(new Vector2(-9, 67), 17, Color.White.WithAlpha(0.16f));
            return;
        }

        for (int tier = 0; tier < 3; tier++)
        {
            // Each tier is narrower and starts below the tip of the last: the feet lie at 18, 42
            // and 66, the tips at 68, 90 and 112.
            var (foot, tip) = (new Vector2(34 - (7 * tier), 18 + (24 * tier)), new Vector2(0, 68 + (22 * tier)));
            painter.FillPolygon([foot with { X = -foot.X }, tip, foot], Fir);
            painter.FillPolygon([foot with { X = 0 }, tip, foot], Shade);
        }
    }

    private static void DrawFlower(Painter painter, float chance)
    {
        // Multiplying by 7 and wrapping draws a second number from the first, so that height
        // doesn't simply follow the sideways offset: 0.618 gives 0.326.
        var head = new Vector2(70 * chance, -56 - (80 * Maths.Wrap(chance * 7, 1)));
        painter.DrawLine(head, head - new Vector2(0, 14), 3, Fir);
        painter.FillCircle(head, 7, chance < 0.5f ? Color.White : Palette.Gold);
        painter.FillCircle(head, 2.5f, Palette.Orange);
    }

    private static void DrawStation(Painter painter, float x)
    {
        using var scope = painter.Save();
        painter.Apply(Matrix3x2.CreateTranslation(x, 0));
        painter.FillBox(new Rect(-110, 10, 220, 130), 0, Wall);
        painter.FillBox(new Rect(-110, 122, 220, 12), 0, Shade);
        // The chimney precedes the roof, which hides it up to 196 and leaves the top 26 showing.
        painter.FillBox(new Rect(58, 170, 26, 52), 2, Timber);
        painter.FillPolygon([new(-132, 132), new(-92, 196), new(92, 196), new(132, 132)], Palette.Warning);
        painter.FillPolygon([new(-46, 132), new(-46, 180), new(0, 222), new(46, 180), new(46, 132)], Wall);
        painter.DrawLine(new Vector2(-54, 176), new Vector2(0, 224), 9, Timber);
        painter.DrawLine(new Vector2(54, 176), new Vector2(0, 224), 9, Timber);
        painter.FillCircle(new Vector2(0, 168), 23, Palette.Ink);
        painter.FillCircle(new Vector2(0, 168), 19, Color.White);
        painter.DrawLine(new Vector2(0, 168), new Vector2(0, 181), 3, Palette.Ink);
        painter.DrawLine(new Vector2(0, 168), new Vector2(9, 164), 3, Palette.Ink);
        // A radius of half the width rounds the top into an arch. The bottom corners are rounded
        // too, but the platform covers them.
        painter.FillBox(new Rect(-22, -6, 44, 106), 22, Timber);
        for (int side = -1; side <= 1; side += 2)
        {
            painter.FillBox(new Rect((66 * side) - 20, 54, 40, 48), 6, Palette.Blue);
            painter.StrokeBox(new Rect((66 * side) - 20, 54, 40, 48), 6, 4, Color.White);
        }

        // Comes last to cover the foot of the walls and door. At camera zero it spans 0 to 620
        // across the view.
        painter.FillBox(new Rect(-480, -10, 620, 30), 4, Color.FromHex("#b9b2a4"));
    }
}
