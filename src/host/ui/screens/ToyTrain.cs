/*
 * Paints the train from plain shapes and keeps no state: the same distance, time and speed give
 * the same picture. Draw works from back to front, with the steam first, then the coupling bar,
 * then the engine as car 0 and three waggons behind it. Each car is drawn around its own origin
 * and shifted left by its number times WaggonSpacing. Heights count upwards from the rails at
 * zero. Distance turns the wheels, while time and speed drive the bobbing and the steam.
 */
namespace Wagonway.Host;

/// <summary>The video spot's engine and waggons, facing right, with the cab's back at the origin.</summary>
internal static class ToyTrain
{
    private const float WaggonSpacing = 168;
    private const int Puffs = 7;

    private static readonly Color Livery = Color.FromHex("#2f8f5b");
    private static readonly Color SunlitLivery = Color.FromHex("#47ad72");
    private static readonly BoxShape Boiler = new() { Radius = 22, Fill = SunlitLivery, FillBottom = Livery };
    private static readonly Color Brass = Color.FromHex("#d9a021");
    private static readonly Color Glint = Color.White.WithAlpha(0.4f);

    /// <param name="speed">From 0 at rest to 1.</param>
    public static void Draw(Painter painter, float travelled, float seconds, float speed)
    {
        DrawSteam(painter, seconds, speed);
        // One bar couples the whole train. It runs from -474, beneath the last waggon, to 10,
        // beneath the cab, and the bodies painted later hide all but the gaps.
        painter.DrawLine(new Vector2(30 - (3 * WaggonSpacing), 34), new Vector2(10, 34), 6, Palette.Ink);
        for (int car = 0; car <= 3; car++)
        {
            using var scope = painter.Save();
            painter.Apply(Matrix3x2.CreateTranslation(-car * WaggonSpacing, 0));
            // The phase lag of 1.3 per car makes the bobbing run backwards through the train, and
            // the factor speed stills it at rest. Only the body bobs; the wheels are drawn outside
            // its transform and stay on the rails.
            DrawBody(painter, car, bob: 1.6f * speed * MathF.Sin((seconds * 15) - (car * 1.3f)));
            if (car == 0)
            {
                DrawDrivingWheels(painter, travelled);
            }
            else
            {
                DrawWheel(painter, 34, 18, travelled);
                DrawWheel(painter, 114, 18, travelled);
            }
        }
    }

    private static void DrawBody(Painter painter, int car, float bob)
    {
        using var scope = painter.Save();
        painter.Apply(Matrix3x2.CreateTranslation(0, bob));
        // The load comes before its waggon, whose side then hides the bottom of the heap. Cars 1
        // and 3 carry coins in blue and orange, car 2 gems in violet.
        switch (car)
        {
            case 0:
                DrawEngine(painter);
                break;
            case 2:
                DrawGems(painter);
                DrawWaggon(painter, Palette.Violet);
                break;
            default:
                DrawCoins(painter);
                DrawWaggon(painter, car == 1 ? Palette.Blue : Palette.Orange);
                break;
        }
    }

    private static void DrawEngine(Painter painter)
    {
        // The order matters here: chimney, dome and nose reach into the boiler, which is painted
        // over their ends. The cab then covers the boiler's back, and the long running board comes
        // last to cover the lower edges.
        painter.FillPolygon([new(166, 110), new(156, 164), new(196, 164), new(186, 110)], Palette.Ink);
        painter.FillBox(new Rect(151, 160, 50, 12), 5, Palette.Gold);
        painter.FillBox(new Rect(104, 100, 32, 38), 16, Palette.Gold);
        painter.FillBox(new Rect(190, 58, 32, 52), 16, Palette.Ink);
        painter.FillCircle(new Vector2(222, 90), 9, Palette.Gold);
        painter.DrawBox(new Rect(50, 50, 158, 68), Boiler, Color.White);
        painter.FillBox(new Rect(92, 50, 6, 68), 0, Palette.Gold);
        painter.FillBox(new Rect(146, 50, 6, 68), 0, Palette.Gold);
        painter.DrawLine(new Vector2(86, 105), new Vector2(186, 105), 5, Glint);
        painter.FillBox(new Rect(0, 46, 78, 108), 8, Livery);
        painter.FillBox(new Rect(16, 98, 46, 42), 8, Palette.Paper);
        painter.FillBox(new Rect(-10, 148, 98, 15), 7, Palette.Ink);
        painter.FillPolygon([new(206, 46), new(222, 46), new(248, 8), new(206, 8)], Palette.Ink);
        painter.FillBox(new Rect(-4, 36, 230, 18), 6, Palette.Warning);
    }

    private static void DrawWaggon(Painter painter, Color color)
    {
        painter.FillBox(new Rect(4, 34, 140, 58), 8, color);
        // Draws three board joints, at 30, 72 and 114; the next would be at 156, beyond the side's
        // end at 144.
        for (int x = 30; x < 140; x += 42)
        {
            painter.FillBox(new Rect(x, 34, 5, 52), 0, Palette.Ink.WithAlpha(0.16f));
        }

        painter.FillBox(new Rect(-1, 84, 150, 13), 6, Color.Lerp(color, Color.White, 0.25f));
        painter.FillBox(new Rect(0, 28, 148, 11), 5, Palette.Ink);
    }

    private static void DrawCoins(Painter painter)
    {
        // Goes from the top row down, so lower coins overlap those above. The rows hold 4, 3 and 2
        // coins, and each starts 15 further right, half the coin spacing, so a coin sits over the
        // gap between two.
        for (int row = 2; row >= 0; row--)
        {
            for (int i = 0; i < 4 - row; i++)
            {
                var centre = new Vector2(29 + (15 * row) + (30 * i), 100 + (17 * row));
                painter.FillCircle(centre, 18, Brass);
                painter.FillCircle(centre, 15.5f, Palette.Gold);
                painter.StrokeBox(new Rect(centre, Vector2.Zero).Inflate(10), BoxShape.Round, 2, Brass);
            }
        }
    }

    private static void DrawGems(Painter painter)
    {
        // The middle gem comes last because it is larger and overlaps both others.
        foreach (int place in (ReadOnlySpan<int>)[-1, 1, 0])
        {
            using var scope = painter.Save();
            // Scales and turns each gem about its lower tip at the origin before moving it into
            // place. The outer two lean outwards by 0.35 radians, about 20 degrees.
            painter.Apply(Matrix3x2.CreateScale(place == 0 ? 1.25f : 1) * Matrix3x2.CreateRotation(-0.35f * place)
                * Matrix3x2.CreateTranslation(74 + (30 * place), 86));
            painter.FillPolygon([new(0, 0), new(-26, 32), new(-15, 47), new(15, 47), new(26, 32)], Palette.Premium);
            painter.FillPolygon([new(-26, 32), new(-15, 47), new(15, 47), new(26, 32)], Glint);
            painter.FillPolygon([new(0, 0), new(9, 32), new(26, 32)], Palette.Blue.WithAlpha(0.45f));
        }
    }

    /// <summary>
    /// Both large wheels share one radius and so one angle, which keeps the rod between their crank
    /// pins level and 74 long. It is drawn last to lie over the wheels.
    /// </summary>
    private static void DrawDrivingWheels(Painter painter, float travelled)
    {
        DrawWheel(painter, 182, 18, travelled);
        var rear = DrawWheel(painter, 42, 32, travelled);
        var front = DrawWheel(painter, 116, 32, travelled);
        painter.DrawLine(rear, front, 8, Palette.Paper);
    }

    /// <summary>Draws a rolling wheel and returns where its crank pin is.</summary>
    private static Vector2 DrawWheel(Painter painter, float x, float radius, float travelled)
    {
        var hub = new Vector2(x, radius);
        // Rolling without slipping turns a wheel by distance over radius, clockwise when moving
        // right. A radius of 18 makes a full turn every 113 units, one of 32 every 201.
        var spoke = Vector2.Transform(new Vector2(radius * 0.72f, 0), Matrix3x2.CreateRotation(-travelled / radius));
        painter.FillCircle(hub, radius, Palette.Ink);
        painter.FillCircle(hub, radius * 0.76f, Palette.Warning);
        painter.DrawLine(hub - spoke, hub + spoke, 3, Palette.Ink);
        painter.DrawLine(hub - new Vector2(spoke.Y, -spoke.X), hub + new Vector2(spoke.Y, -spoke.X), 3, Palette.Ink);
        painter.FillCircle(hub, radius * 0.22f, Palette.Gold);
        return hub + (spoke * 0.7f);
    }

    private static void DrawSteam(Painter painter, float seconds, float speed)
    {
        for (int i = 0; i < Puffs; i++)
        {
            // The puffs are spread evenly over one cycle of 1.25 seconds. Each starts at the
            // chimney's top, grows from 12 to 38 and has faded to nothing at age 1, so its jump
            // back to the start is not seen.
            float age = Maths.Wrap((seconds * 0.8f) + ((float)i / Puffs), 1);
            // The backward drift grows with the square of the age, up to 420 at full speed but
            // only 60 at rest, so the plume rises more steeply as the train brakes.
            var drift = new Vector2(-age * age * (60 + (360 * speed)), 125 * Ease.OutQuad.Apply(age));
            var color = Color.White.WithAlpha(0.95f * (1 - (age * age)));
            painter.FillCircle(new Vector2(176, 166) + drift, 12 + (26 * age), color);
        }
    }
}
