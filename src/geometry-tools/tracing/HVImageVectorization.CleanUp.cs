/*
 * Fills small holes in a coloured region by repainting the caller's pixel array in place. Each run
 * goes through the pixels in index order and tests them against the array as it stands, so a pixel
 * painted early already counts as the target colour for those after it. Further runs can therefore
 * close a hole from its edges inwards.
 */
namespace Wagonway.Geometry;

public static partial class HVImageVectorization
{
    private const float SameColorDistance = 0.1f;

    /// <summary>
    /// Paints each pixel in a colour when the box around it holds at most closeThreshold pixels of other colours,
    /// itself included.
    /// </summary>
    public static void RemoveHoles(
        Color[] pixels, int w, int h, Color col, int scanBoxExtend, int closeThreshold, int runs, bool ignoreAlpha)
    {
        // When alpha is ignored, painted pixels become opaque whatever alpha the given colour has.
        var target = ignoreAlpha ? col.WithAlpha(1) : col;
        var image = new PixelBox(w, h);
        for (int run = 0; run < runs; run++)
        {
            for (int i = 0; i < w * h; i++)
            {
                // A threshold of 1 paints only a lone stray pixel, and 0 paints nothing.
                if (IsOther(i) && CountOthers(image.Around(i % w, i / w, scanBoxExtend)) <= closeThreshold)
                {
                    pixels[i] = target;
                }
            }
        }

        bool IsOther(int index) => !ColorEq(pixels[index], target, ignoreAlpha, SameColorDistance);

        int CountOthers(PixelBox window)
        {
            int count = 0;
            foreach (var (x, y) in window)
            {
                count += IsOther(image.IndexOf(x, y)) ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>The straight distance between two colours.</summary>
    public static float ColorDist(Color a, Color b, bool ignoreAlpha) =>
        Vector4.Distance(a.ToVector(), (ignoreAlpha ? b.WithAlpha(a.A) : b).ToVector());

    /// <summary>
    /// The comparison is strict, so with an epsilon of 0 even identical colours differ.
    /// </summary>
    public static bool ColorEq(Color a, Color b, bool ignoreAlpha, float epsilon) =>
        ColorDist(a, b, ignoreAlpha) < epsilon;
}
