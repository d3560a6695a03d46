namespace Wagonway.Geometry;

public static partial class HVImageVectorization
{
    /// <summary>How an image is traced. Distances are in pixels.</summary>
    public record struct RasterConfig
    {
        /// <summary>Carried for the caller; the tracing does not read it.</summary>
        public int CellSize { get; set; }

        /// <inheritdoc cref="CellSize"/>
        public float ExpandCells { get; set; }

        /// <summary>A line stops growing at this length, but may still take one cell at its other end.</summary>
        public int MaxLinePoints { get; set; }

        /// <summary>How far a simplified line may stray from its pixels.</summary>
        public float SimplifyEpsion { get; set; }

        /// <summary>A line's end is connected only to a point nearer than this.</summary>
        public float ConnectionDistance { get; set; }

        /// <summary>Traces the outlines of regions in place of their centre lines.</summary>
        public bool IsArea { get; set; }

        /// <summary>A pixel is on a centre line when none within this reach lies deeper inside the path.</summary>
        public int CenterMaxCellOverSize { get; set; }

        /// <summary>Untangles each line, taking it for a closed loop.</summary>
        public bool FixCrossings { get; set; }

        /// <summary>Lines of fewer pixels are dropped.</summary>
        public int MinLinePoints { get; set; }

        /// <summary>Thins ridges: a pixel is skipped when this many around it are selected already.</summary>
        public int MaxNeighbours { get; set; }

        /// <summary>How far a growing line looks for its next pixel.</summary>
        public int ExpandScanDelta { get; set; }

        public int SimplifyRuns { get; set; }

        /// <summary>Multiplies colours by their alpha before they are told apart.</summary>
        public bool FloodFillAlphaCancelsColor { get; set; }

        /// <summary>The steps per channel in which colours are told apart.</summary>
        public int FloodFillColorResolution { get; set; }
    }
}
