namespace Wagonway.Geometry;

/// <summary>A rectangle of pixels, edges included, walked column by column without allocating.</summary>
internal readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    /// <summary>All the pixels of an image.</summary>
    public PixelBox(int width, int height)
        : this(0, 0, width - 1, height - 1)
    {
    }

    public int Width => Right - Left + 1;

    public bool Contains(int x, int y) => x >= Left && x <= Right && y >= Bottom && y <= Top;

    /// <summary>A pixel's place in an array that holds this box row by row.</summary>
    public int IndexOf(int x, int y) => x - Left + ((y - Bottom) * Width);

    /// <summary>The pixels of this box within a reach of one of them; none for a negative reach.</summary>
    public PixelBox Around(int x, int y, int reach) => new(
        x - Math.Min(reach, x - Left),
        y - Math.Min(reach, y - Bottom),
        x + Math.Min(reach, Right - x),
        y + Math.Min(reach, Top - y));

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(PixelBox box)
    {
        private (int X, int Y) _pixel = (box.Left, box.Bottom - 1);

        public readonly (int X, int Y) Current => _pixel;

        public bool MoveNext()
        {
            if (++_pixel.Y > box.Top)
            {
                _pixel = (_pixel.X + 1, box.Bottom);
            }

            return _pixel.X <= box.Right && _pixel.Y <= box.Top;
        }
    }
}
