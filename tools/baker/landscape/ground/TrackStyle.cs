/*
 * Paints a track in two passes along the same curve: PaintBed lays the ballast, and PaintRails
 * puts sleepers and then rails on top. Keeping the passes apart lets a caller lay the beds of
 * joining lines before any rails. Both work from the bottom up, since each stroke covers the last.
 */
namespace Wagonway.Baker;

/// <summary>What a region's track is made of, and how it is painted along a line.</summary>
internal sealed record TrackStyle(Vector3 Ballast, Vector3 Sleepers, Vector3 Rails, float SleeperSpacing)
{
    public const float BedWidth = 1.3f;
    private const float Gauge = 0.62f;
    private const float SleeperLength = 0.98f;

    public void PaintBed(Brush brush, Curve line)
    {
        brush.Stroke(line.Points, Brush.Tone(Ballast * 0.72f, 0.3f), BedWidth + 0.3f);
        brush.Stroke(line.Points.Select(p => p + new Vector2(0.02f, -0.07f)), Brush.Tone(Ballast * 0.78f), BedWidth);
        brush.Stroke(line.Points, Brush.Tone(Ballast), BedWidth - 0.06f);
        // Seeding from the number of points scatters the stones of an unchanged line alike on each
        // run.
        var chance = new Random(line.Points.Length);
        foreach (float along in line.Every(0.022f))
        {
            // Stones reach 0.702 from the middle, just past the bed's half width of 0.65, so its
            // edge looks rough.
            var stone = line.Beside(along, chance.Between(-0.54f, 0.54f) * BedWidth);
            brush.Disc(stone, chance.Between(0.022f, 0.055f), Brush.Tone(Ballast * chance.Between(0.8f, 1.14f)));
        }
    }

    public void PaintRails(Brush brush, Curve line)
    {
        var chance = new Random(line.Points.Length);
        foreach (float along in line.Every(SleeperSpacing))
        {
            float half = SleeperLength / 2 + chance.Between(-0.02f, 0.02f);
            Vector2 left = line.Beside(along, half), right = line.Beside(along, -half), down = new(0.02f, -0.055f);
            // The darker copy, set slightly lower, goes first and shows as the sleeper's side.
            brush.Bar(left + down, right + down, Brush.Tone(Sleepers * 0.62f), SleeperSpacing * 0.42f);
            brush.Bar(left, right, Brush.Tone(Sleepers * chance.Between(0.92f, 1.08f)), SleeperSpacing * 0.42f);
        }

        // Each rail is a shadow, then a dark side, then a narrower bright top raised by 0.035, in
        // that order.
        foreach (var rail in new[] { line.Shifted(Gauge / 2).Points, line.Shifted(-Gauge / 2).Points })
        {
            brush.Stroke(rail.Select(point => point + new Vector2(0.04f, -0.07f)), Brush.Shadow(0.25f), 0.1f);
            brush.Stroke(rail.Select(point => point + new Vector2(0.01f, -0.015f)), Brush.Tone(Rails * 0.42f), 0.105f);
            brush.Stroke(rail.Select(point => point + Ground.Up(0.035f)), Brush.Tone(Rails), 0.068f);
        }
    }
}
