/*
 * Tests lookups of terrain textures by position, changes to their tiling, offsets between
 * neighbouring surfaces, and the choice of an atlas cell. The terrain tests share one small
 * surface whose layers include an empty slot, so lookups must cope with a null layer. The atlas
 * test runs through a step of the stage, since the component applies its offset there.
 */
using static Wagonway.Geometry.HVTerrainHelper;

namespace Wagonway.Geometry.Tests;

public sealed class TextureHelperTests : TestStage
{
    private readonly Texture _grass = new(1, 1, "grass");
    private readonly Texture _rock = new(1, 1, "rock");
    /// <summary>
    /// Four by two weight cells over 40 by 10 units, so one cell covers 10 by 5.
    /// </summary>
    private readonly TerrainSurface _data = new(new Vector3(40, 0, 10), 4, 2);

    [Fact]
    public void A_place_on_the_terrain_gives_the_weights_of_its_cell()
    {
        _data.Layers = [new(_grass, Vector2.One), null, new(_rock, Vector2.One)];
        // Indexed by x, y and layer: the two entries fill cells 3,0 and 3,1.
        _data.WriteWeights(3, 0, new float[,,] { { { 0.5f, 0, 0.5f }, { 0.25f, 0, 0.75f } } });
        var terrain = new Entity().Add(new Terrain(_data));
        terrain.Transform.Position = new Vector3(100, 0, 0);
        // Relative to the terrain at x = 100, the first lies at 39,5 in cell 3,1 and the second at
        // 30,4 in cell 3,0. Height is ignored. The second has equal weights, and the earlier layer
        // wins.
        var (rocky, mixed, bare) = (new Vector3(139, 7, 5), new Vector3(130, 0, 4), new Vector3(100, 0, 0));

        Assert.Equal(["grass", "", "rock"], GetTerrainSplatNames(_data));
        Assert.Equal(0.75f, GetTerrainTextureStrengthAt(terrain, rocky, "rock"));
        Assert.Equal(0, GetTerrainTextureStrengthAt(terrain, rocky, "snow"));
        Assert.Equal(0.25f, GetTerrainSplatStrength(_data, 3, 1, _data.ReadWeights(0, 0, 4, 2), _grass));
        Assert.Equal(
            ["rock", "grass", "grass"],
            new[] { rocky, mixed, bare }.Select(at => GetTerrainMainTextureAt(terrain, at)));
        // Inverting the weights turns grass into 0.75 and rock into 0.25. The empty slot would
        // score 1 but must not be chosen.
        Assert.Equal("grass", GetTerrainMainTextureAt(terrain, rocky, (_, alpha) => 1 - alpha));
        // The upper edge, 40 units from the start, already counts as outside. Strength then reads
        // as 0, while asking for the main texture throws.
        Assert.All([new Vector3(140, 0, 5), new Vector3(139, 0, -0.1f)], outside =>
        {
            Assert.Equal(0, GetValueOfTerrainSplatName(terrain, outside, "rock"));
            var error = Assert.Throws<ArgumentException>(() => GetTerrainMainTextureAt(terrain, outside));
            Assert.Equal("out of terrain area", error.Message);
        });
    }

    [Fact]
    public void Retiling_changes_every_layer_of_a_texture_and_keeps_the_weights()
    {
        _data.Layers = [new(_grass, Vector2.One), null, new(_grass, new Vector2(2), Vector2.UnitX)];
        _data.WriteWeights(0, 0, new float[,,] { { { 0, 0, 1 } } });
        int refreshes = 0;
        _data.LayersRefreshed += _ => refreshes++;
        // The two grass layers differ in tiling, and the later one is reported. Setting the tiling
        // below changes both, with a single refresh.
        Assert.Equal(new(new Vector2(2), Vector2.UnitX), GetSplatTextureSizeAndOffset(_data, _grass));
        Assert.Equal(default, GetSplatTextureSizeAndOffset(_data, _rock));
        Assert.Equal((true, false), (HasTerrainSplatTexture(_data, _grass), HasTerrainSplatTexture(_data, _rock)));

        SetSplatTextureSizeAndOffset(_data, _grass, new Vector2(8), Vector2.UnitY);

        var retiled = new TerrainLayer(_grass, new Vector2(8), Vector2.UnitY);
        Assert.Equal([retiled, null, retiled], _data.Layers);
        Assert.Equal((1, 1f), (refreshes, _data.ReadWeights(0, 0, 1, 1)[0, 0, 2]));
    }

    [Fact]
    public void Each_neighbour_gets_its_offset_along_one_axis()
    {
        // A size of 10 or 6 leaves 2 units over after whole tiles of 4, so the offset moves by 2
        // along one axis. The result is not wrapped into the tile: 3 + 2 stays 5.
        var (size, tile, offset) = (new Vector2(10, 6), new Vector2(4), new Vector2(3, 2));

        Assert.Equal(new Vector2(5, 2), CalculateTextureOffsetNextDoorLeft(size, tile, offset));
        Assert.Equal(new Vector2(1, 2), CalculateTextureOffsetNextDoorRight(size, tile, offset));
        Assert.Equal(new Vector2(3, 0), CalculateTextureOffsetNextDoorTop(size, tile, offset));
        Assert.Equal(new Vector2(3, 4), CalculateTextureOffsetNextDoorBottom(size, tile, offset));
    }

    /// <summary>
    /// Column 5 of 4 wraps to 1, giving 1/4. Column -5 becomes -1, keeping its sign, but is drawn
    /// as column 3, giving 3/4. With no columns the segment is left as it is and the offset is zero
    /// on both axes.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 1, 0.25f, 0.5f)]
    [InlineData(4, -5, -1, 0.75f, 0.5f)]
    [InlineData(0, 5, 5, 0, 0)]
    public void An_atlas_cell_wraps_around(int columns, int x, int wrapped, float u, float v)
    {
        var renderer = new MeshRenderer();
        var atlas = new HVTextureVariaty { SegmentCountX = columns, SegmentCountY = 4, SegmentX = x, SegmentY = 2 };
        _ = new Entity("sign", renderer, atlas);

        Step();

        Assert.Equal((wrapped, new Vector2(u, v)), (atlas.SegmentX, renderer.Material.TextureOffset));
    }
}
