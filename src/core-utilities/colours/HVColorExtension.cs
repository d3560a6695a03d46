namespace Wagonway.Core;

/// <summary>Copies of a colour with one channel replaced.</summary>
public static class HVColorExtension
{
    public static Color SetR(this Color c, float r) => c with { R = r };

    public static Color SetG(this Color c, float g) => c with { G = g };

    public static Color SetB(this Color c, float b) => c with { B = b };

    public static Color SetA(this Color c, float a) => c with { A = a };
}
