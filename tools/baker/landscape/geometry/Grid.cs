/*
 * Samples a function once over the whole map and a margin of 3 units, then answers lookups by
 * blending the four nearest samples. A point outside the samples gets the value at their edge.
 */
namespace Wagonway.Baker;

/// <summary>A number for every spot of the ground, kept at intervals and blended between them.</summary>
internal sealed class Grid
{
    private static readonly Vector2 Origin = -Ground.Corner - new Vector2(3);

    private readonly float _density;
    private readonly int _width;
    private readonly int _height;
    private readonly float[] _values;

    /// <param name="density">Values to a unit.</param>
    public Grid(float density, Func<Vector2, float> value)
    {
        _density = density;
        (_width, _height) = ((int)(-2 * Origin.X * density), (int)(-2 * Origin.Y * density));
        _values = new float[_width * _height];
        // Rows are filled at the same time, so the function must bear calls from several threads.
        // Each row writes only its own stretch of the array.
        Parallel.For(0, _height, y =>
        {
            for (int x = 0; x < _width; x++)
            {
                _values[y * _width + x] = value(Origin + new Vector2(x, y) / density);
            }
        });
    }

    public float this[Vector2 point]
    {
        get
        {
            // Stopping 1.01 short keeps a next column to blend with: of 156 columns, the last one
            // chosen is 154.
            float x = Math.Clamp((point.X - Origin.X) * _density, 0, _width - 1.01f);
            float y = Math.Clamp((point.Y - Origin.Y) * _density, 0, _height - 1.01f);
            int column = (int)x, row = (int)y, index = row * _width + column;
            float lower = float.Lerp(_values[index], _values[index + 1], x - column);
            float upper = float.Lerp(_values[index + _width], _values[index + _width + 1], x - column);
            return float.Lerp(lower, upper, y - row);
        }
    }
}
