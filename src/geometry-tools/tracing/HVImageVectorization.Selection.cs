/*
 * Picks the pixels from which lines are grown, in one pass inside the constructor. Outlines take
 * the pixels at border distance 1, centre lines those with nothing deeper nearby. An accepted
 * pixel is written to Cells at once, and later pixels count their neighbours there, so the result
 * depends on the column by column scan. The distances need one entry per pixel, laid out as the
 * image is.
 */
namespace Wagonway.Geometry;

public static partial class HVImageVectorization
{
    /// <summary>The pixels on an image's centre lines or outlines.</summary>
    private sealed class Selection
    {
        private readonly int[] _distances;

        public Selection(Color[] pixels, int[] distances, PixelBox image, RasterConfig config)
        {
            _distances = distances;
            Image = image;
            Cells = new Color?[distances.Length];
            foreach (var (x, y) in image)
            {
                // The pixel's own cell is still empty, so the count covers just neighbours
                // accepted earlier. With a limit of 2, a pixel beside two accepted ones is
                // skipped; a limit of 0 selects nothing.
                if (IsCandidate(x, y, config) && CountNonNullCells(image.Around(x, y, 1)) < config.MaxNeighbours)
                {
                    int index = image.IndexOf(x, y);
                    Cells[index] = pixels[index];
                    InScanOrder.Add(new(x, y, index, new Vector2(x, y), pixels[index], CalculatePixelNormal(x, y)));
                }
            }
        }

        public PixelBox Image { get; }

        /// <summary>For each pixel of the image, its colour if it is selected.</summary>
        public Color?[] Cells { get; }

        public List<CellData> InScanOrder { get; } = [];

        private int DistanceAt(int x, int y) => _distances[Image.IndexOf(x, y)];

        private bool IsCandidate(int x, int y, RasterConfig config)
        {
            int distance = DistanceAt(x, y);
            // Equal depth doesn't rule a pixel out: across a path four pixels wide the distances
            // are 1, 2, 2, 1, and both middle pixels are candidates for the thinning.
            return config.IsArea
                ? distance == 1
                : distance >= 1 && !HasDeeperPixel(Image.Around(x, y, config.CenterMaxCellOverSize), distance);
        }

        private bool HasDeeperPixel(PixelBox window, int distance)
        {
            foreach (var (x, y) in window)
            {
                if (DistanceAt(x, y) > distance)
                {
                    return true;
                }
            }

            return false;
        }

        private int CountNonNullCells(PixelBox window)
        {
            int count = 0;
            foreach (var (x, y) in window)
            {
                count += Cells[Image.IndexOf(x, y)] is null ? 0 : 1;
            }

            return count;
        }

        /// <summary>The direction in which the path lies around a pixel; beyond the image all counts as path.</summary>
        private Vector2 CalculatePixelNormal(int x, int y)
        {
            var sum = Vector2.Zero;
            foreach (var (dx, dy) in new PixelBox(-1, -1, 1, 1))
            {
                // On a straight left border with path to the right, the offsets above and below
                // cancel and the sum is (3, 0), which points right.
                if (!Image.Contains(x + dx, y + dy) || DistanceAt(x + dx, y + dy) > 0)
                {
                    sum += new Vector2(dx, dy);
                }
            }

            return sum.Normalized();
        }
    }
}
