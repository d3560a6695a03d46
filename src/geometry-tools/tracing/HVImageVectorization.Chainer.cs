/*
 * Strings pixels into lines greedily: each line starts at the first pixel in scan order that is
 * still free and moves on to the best free pixel nearby, first one way and then the other. A pixel
 * leaves the shared dictionary as soon as it is taken, so no two lines hold the same one. Lines
 * are made lazily and use that dictionary up, so enumerating again after the end yields nothing.
 */
namespace Wagonway.Geometry;

public static partial class HVImageVectorization
{
    /// <summary>Strings selected pixels together into lines that each stay within one region of colour.</summary>
    private sealed class Chainer(Selection selection, int[] regions, RasterConfig config)
    {
        // More than normals can ever differ by, so they only choose among equally near pixels.
        private const float RingPenalty = 100;

        private readonly Dictionary<int, CellData> _unchained = selection.InScanOrder.ToDictionary(cell => cell.Index);

        public IEnumerable<(List<Vector2> Points, Color Color)> TakeChains()
        {
            foreach (var first in selection.InScanOrder)
            {
                if (_unchained.Remove(first.Index))
                {
                    List<Vector2> chain = [first.Pos];
                    ExpandCell(first, chain);
                    // Reversing puts the first pixel last, so the second pass extends the other
                    // end: first, a, b becomes b, a, first, c.
                    chain.Reverse();
                    ExpandCell(first, chain);
                    yield return (chain, first.Color);
                }
            }
        }

        private void ExpandCell(CellData cell, List<Vector2> chain)
        {
            while (FindNext(cell) is { } next)
            {
                _unchained.Remove(next.Index);
                chain.Add(next.Pos);
                if (chain.Count >= config.MaxLinePoints)
                {
                    return;
                }

                cell = next;
            }
        }

        private CellData? FindNext(CellData cell)
        {
            (CellData? Cell, float Score) best = (null, float.MaxValue);
            foreach (var (x, y) in selection.Image.Around(cell.X, cell.Y, config.ExpandScanDelta))
            {
                int index = selection.Image.IndexOf(x, y);
                // Taken pixels are gone from the dictionary, which also keeps a cell from choosing
                // itself.
                if (regions[index] != regions[cell.Index] || !_unchained.TryGetValue(index, out var other))
                {
                    continue;
                }

                int ring = Math.Max(Math.Abs(x - cell.X), Math.Abs(y - cell.Y));
                // With unit normals, an opposite one in ring 1 scores 102 and still beats a
                // parallel one in ring 2 at 200.
                float score = 1 - Vector2.Dot(other.Normal, cell.Normal) + (RingPenalty * ring);
                if (score < best.Score)
                {
                    best = (other, score);
                }
            }

            return best.Cell;
        }
    }
}
