using SkiaSharp;

namespace Wagonway.Baker;

/// <summary>
/// The bank of clouds that hides one locked area. Its edge wanders about the area's bounds, but always covers the
/// buildings inside and spares those outside. It is measured in map units.
/// </summary>
internal sealed class CloudCover
{
    private const float PixelsPerUnit = 30;
    private const float Margin = 5;
    private const float Rounding = 4;
    private const float BuildingRadius = 3.3f;
    private static readonly Vector2 MapCorner = new Vector2(Ground.MapWidth, Ground.MapHeight) / 2;
    private static readonly Vector2 Flip = new(1, -1);

    private readonly MapArea _area;
    private readonly ILookup<bool, Vector2> _buildings;
    private readonly MapArea[] _neighbours;
    private readonly Vector2 _least;
    private readonly Vector2 _most;
    private readonly Random _chance;

    public CloudCover(MapArea area, MapLayout map)
    {
        (_area, _neighbours) = (area, [.. map.Areas.Where(other => other != area)]);
        _buildings = map.Nodes.Select(Ground.ToMap).ToLookup(area.Contains, foot => foot + new Vector2(0, 1));
        _least = Vector2.Max(area.Centre - area.Extent - new Vector2(Margin), -MapCorner - Vector2.One);
        _most = Vector2.Min(area.Centre + area.Extent + new Vector2(Margin), MapCorner + Vector2.One);
        _chance = new Random((int)(area.Centre.X * 10 + area.Extent.Y));
    }

    /// <summary>At its true size, with its pivot on the area's centre.</summary>
    public BakedSprite Paint()
    {
        var size = (_most - _least) * PixelsPerUnit;
        Cloud[] clouds = [.. Clouds().OrderBy(cloud => cloud.Depth)];
        var picture = Raster.Draw((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Scale(PixelsPerUnit);
            canvas.Translate(-_least.X, _most.Y);
            PaintShadow(canvas, clouds);
            PaintFloor(canvas);
            foreach (var cloud in clouds)
            {
                cloud.PaintShadow(canvas, new Vector2(0.15f, 0.2f), new SKColor(0x7c, 0x98, 0xd2, 0x48), blur: 0.45f);
                cloud.Paint(canvas);
            }
        });
        var pivot = (_area.Centre - _least) / (_most - _least);
        return new BakedSprite($"clouds_{_area.Name}", picture, PixelsPerUnit) { Pivot = pivot }.Trimmed();
    }

    private static void PaintShadow(SKCanvas canvas, Cloud[] clouds)
    {
        using var faint = new SKPaint { Color = SKColors.Black.WithAlpha(0x44) };
        canvas.SaveLayer(faint);
        foreach (var cloud in clouds)
        {
            cloud.PaintShadow(canvas, new Vector2(0.55f, 0.8f), new SKColor(0x1c, 0x40, 0x8c), blur: 0.25f);
        }

        canvas.Restore();
    }

    /// <summary>Closes every gap between the clouds.</summary>
    private void PaintFloor(SKCanvas canvas)
    {
        using var floor = new SKPaint { Color = new SKColor(0xd9, 0xe4, 0xf7), IsAntialias = true };
        foreach (var spot in Spots(0.6f).Where(spot => Depth(spot) > 1.7f))
        {
            canvas.DrawCircle(spot.X, -spot.Y, 0.9f, floor);
        }
    }

    /// <summary>The large ones first, then smaller ones wherever they still fit, and a few strays.</summary>
    private IEnumerable<Cloud> Clouds()
    {
        List<Vector3> placed = [];
        foreach (float size in new[] { 5, 3.8f, 2.8f, 2, 1.4f })
        {
            foreach (var spot in Spots(0.5f).OrderBy(_ => _chance.Next()))
            {
                if (placed.All(other => Gap(other, spot) > 0.72f * other.Z + 0.3f * size) && Fits(spot, size))
                {
                    placed.Add(new Vector3(spot, size));
                }
            }
        }

        var strays = Spots(3.1f).Where(spot => Depth(spot) is > -1.6f and < -0.7f)
            .Where(spot => Clearance(spot, covered: false) > 1.5f)
            .Where(spot => _area.Distance(spot) < Margin - 2.2f && _chance.Next(3) > 0)
            .Select(spot => new Vector3(spot, _chance.Between(0.7f, 1.2f)));
        return placed.Concat(strays).Select(cloud => new Cloud(cloud.AsVector2() * Flip, cloud.Z, _chance));

        static float Gap(Vector3 cloud, Vector2 spot) => ((cloud.AsVector2() - spot) * new Vector2(1, 1.6f)).Length();
    }

    private bool Fits(Vector2 spot, float size)
    {
        var side = new Vector2(size * 0.85f, 0);
        return Depth(spot) > size * 0.55f && Depth(spot - side) > 0 && Depth(spot + side) > 0;
    }

    private IEnumerable<Vector2> Spots(float step) =>
        from row in Enumerable.Range(0, (int)((_most.Y - _least.Y) / step) + 1)
        from column in Enumerable.Range(0, (int)((_most.X - _least.X) / step) + 1)
        select _least + new Vector2(column, row) * step;

    /// <summary>How far inside the bank's edge a spot is.</summary>
    private float Depth(Vector2 spot)
    {
        float depth = 0.3f + Wander(spot) - Unbounded().Distance(spot, Rounding);

        // Two banks must close up where their areas meet.
        float toNeighbour = _neighbours.Select(other => other.Distance(spot)).DefaultIfEmpty(Margin).Min();
        depth = Math.Max(depth, 1.6f - Math.Max(_area.Distance(spot), 0) - Math.Max(toNeighbour, 0));
        depth = Math.Max(depth, 1 - Clearance(spot, covered: true));
        return Math.Min(depth, Clearance(spot, covered: false));
    }

    /// <summary>Waves that run askew, so that they bend level and upright edges alike.</summary>
    private static float Wander(Vector2 spot) =>
        1.35f * MathF.Sin(0.4f * spot.X + 0.52f * spot.Y + 0.4f) + 0.6f * MathF.Sin(0.83f * spot.X - 1.07f * spot.Y);

    /// <summary>How far a spot is from the nearest building under these clouds, or the nearest other one.</summary>
    private float Clearance(Vector2 spot, bool covered) => _buildings[covered]
        .Select(middle => Vector2.Distance(middle, spot) - BuildingRadius).DefaultIfEmpty(Margin).Min();

    /// <summary>The area, run on past those edges of the map that it touches so that no rim shows there.</summary>
    private MapArea Unbounded()
    {
        static float Beyond(float edge, float map) => Math.Abs(edge) > map - 0.1f ? edge * 2 : edge;

        var (least, most) = (_area.Centre - _area.Extent, _area.Centre + _area.Extent);
        least = new Vector2(Beyond(least.X, MapCorner.X), Beyond(least.Y, MapCorner.Y));
        most = new Vector2(Beyond(most.X, MapCorner.X), Beyond(most.Y, MapCorner.Y));
        return _area with { Centre = (least + most) / 2, Extent = (most - least) / 2 };
    }
}
