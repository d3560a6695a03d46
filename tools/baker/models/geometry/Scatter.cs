namespace Wagonway.Baker;

/// <summary>Chance that comes out the same in every bake.</summary>
internal static class Scatter
{
    /// <summary>A number from -1 to 1 that belongs to a pair of whole numbers.</summary>
    public static float At(int a, int b)
    {
        uint bits = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + 0x27D4EB2F;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 23) - 1;
    }
}
