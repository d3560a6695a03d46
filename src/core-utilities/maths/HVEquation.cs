namespace Wagonway.Core;

/// <summary>Curves for simple animations.</summary>
public static class HVEquation
{
    /// <summary>The height at x of a throw that starts at 0, peaks at a height and lands a width away.</summary>
    public static float ThrowParable(float height, float width, float x) =>
        -4 * height / width / width * x * x + 4 * height / width * x;
}
