namespace Wagonway.Geometry;

/// <summary>Shows one cell of a texture atlas on its entity's material.</summary>
public sealed class HVTextureVariaty : Component
{
    public int SegmentCountX { get; set; }

    public int SegmentCountY { get; set; }

    public int SegmentX { get; set; }

    public int SegmentY { get; set; }

    /// <summary>Chooses a column and a row; both wrap around.</summary>
    public void SetSegment(int x, int y)
    {
        if (SegmentCountX <= 0 || SegmentCountY <= 0)
        {
            return;
        }

        (SegmentX, SegmentY) = (x % SegmentCountX, y % SegmentCountY);

        // Textures do not repeat, so the offset has to stay inside the atlas.
        var cell = new Vector2(HVMathHelper.Mod(x, SegmentCountX), HVMathHelper.Mod(y, SegmentCountY));
        Entity.Get<Renderer>()?.Material.TextureOffset = cell / new Vector2(SegmentCountX, SegmentCountY);
    }

    protected override void OnStart() => SetSegment(SegmentX, SegmentY);
}
