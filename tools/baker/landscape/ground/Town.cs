namespace Wagonway.Baker;

/// <summary>Square blocks on one grid of streets, so that neighbouring towns join up.</summary>
internal static class Town
{
    private const float Pitch = 2.9f;
    private const float StreetWidth = 0.5f;
    private const int Reach = 20;

    /// <summary>The blocks whose middles lie in a shape, less those that the railway cuts into.</summary>
    public static IEnumerable<Field> Blocks(Vector3 paving, Blob shape, Railway railway) =>
        from x in Enumerable.Range(-Reach, 2 * Reach)
        from z in Enumerable.Range(-Reach, 2 * Reach)
        let centre = (x * Ground.AxisX + z * Ground.AxisZ) * Pitch
        let block = new Field(paving, centre, new Vector2(Pitch - StreetWidth - 0.1f))
        where shape.Distance(block.Centre) < 0 && block.Outline.Append(block.Centre).All(railway.IsClear)
        select block;

    public static IEnumerable<Lane> Streets(Field block, Vector3 asphalt) =>
        from side in (block with { Size = new Vector2(Pitch) }).Sides
        select new Lane(asphalt, StreetWidth, side, IsPaved: true);
}
