/*
 * Paints a lane in two passes along its course, a wider verge and then the surface, with paving
 * and bare earth treated differently in both.
 */
namespace Wagonway.Baker;

/// <summary>A cart track with ruts, or a paved road with a broken line down its middle.</summary>
internal sealed record Lane(Vector3 Colour, float Width, Curve Course, bool IsPaved)
{
    /// <summary>All verges are painted before any surface, so that lanes join.</summary>
    public void PaintVerge(Brush brush)
    {
        if (IsPaved)
        {
            brush.Stroke(Course.Points, Brush.Tone(new(0.82f, 0.81f, 0.77f)), Width + 0.22f);
            return;
        }

        brush.Stroke(Course.Points, Brush.Tone(Colour * 0.86f, 0.4f), Width + 0.26f);
        foreach (var spot in Course.Every(0.16f).Select(Course.At))
        {
            // Noise taken from the place itself shifts neighbouring discs by similar amounts, so
            // the edge wanders instead of jittering.
            var stray = new Vector2(Noise.At(spot, 0.5f, 1), Noise.At(spot, 0.5f, 2));
            brush.Disc(spot + stray * 0.13f, Width / 2, Brush.Tone(Colour));
        }
    }

    public void PaintSurface(Brush brush)
    {
        brush.Stroke(Course.Points, Brush.Tone(Colour), Width * (IsPaved ? 1 : 0.9f));
        if (IsPaved)
        {
            // Leaves out the first and last dash to keep the ends clear. A course of 6 has 10
            // stretches and so 8 dashes, each 0.32 long.
            foreach (float along in Course.Every(0.6f).Skip(1).SkipLast(1))
            {
                brush.Bar(Course.At(along - 0.16f), Course.At(along + 0.16f), Brush.Tone(Vector3.One, 0.75f), 0.05f);
            }
        }
        else
        {
            // The two ruts lie 0.4 of the width apart.
            brush.Stroke(Course.Shifted(Width * 0.2f).Points, Brush.Tone(Colour * 0.92f), Width * 0.13f);
            brush.Stroke(Course.Shifted(Width * -0.2f).Points, Brush.Tone(Colour * 0.92f), Width * 0.13f);
        }
    }
}
