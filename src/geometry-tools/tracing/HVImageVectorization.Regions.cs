/*
 * Measures how deep pixels lie inside a region and splits an image into patches of similar colour.
 * Distances come from two sweeps in opposite directions over one array. Patches come from one
 * array that changes meaning as it is worked on: ColorIndexPixels fills it with negative class
 * ids, then CalculateFloodFillRegions overwrites them patch by patch with positive region numbers.
 * The differing signs tell finished pixels from waiting ones.
 */
namespace Wagonway.Geometry;

public static partial class HVImageVectorization
{
    /// <summary>Each pixel's city-block distance to the nearest one outside the region or the image.</summary>
    public static int[] CalculateBorderDistance(int w, int h, Func<int, int, bool> IsInRegionFun)
    {
        var image = new PixelBox(w, h);
        var distances = new int[w * h];
        for (int x = 0; x < w; x++)
        {
            for (int y = h - 1; y >= 0; y--)
            {
                // The sweep runs right and down, so the neighbours above and to the left are final
                // for this pass. In a 3 by 3 image wholly inside the region, the pixel at (2, 0)
                // gets 3 here.
                distances[x + (y * w)] = IsInRegionFun(x, y) ? Math.Min(At(x, y + 1), At(x - 1, y)) + 1 : 0;
            }
        }

        for (int x = w - 1; x >= 0; x--)
        {
            for (int y = 0; y < h; y++)
            {
                // The way back adds the other two directions: that pixel drops from 3 to 1, and
                // the centre stays at 2. Pixels outside the region keep their 0.
                distances[x + (y * w)] = Math.Min(At(x, y), Math.Min(At(x, y - 1), At(x + 1, y)) + 1);
            }
        }

        return distances;

        // Beyond the image counts as outside the region, which gives region pixels on the image's
        // edge a distance of 1.
        int At(int x, int y) => image.Contains(x, y) ? distances[x + (y * w)] : 0;
    }

    /// <summary>Numbers the classes of similar colours -1, -2 and so on, in the order of their appearance.</summary>
    public static int[] ColorIndexPixels(Color[] pixels, int w, int h, int colorResolution, bool alphaCancelsColor)
    {
        Dictionary<(int, int, int, int), int> classes = [];
        var ids = new int[w * h];
        for (int i = 0; i < ids.Length; i++)
        {
            var color = pixels[i];
            float weight = alphaCancelsColor ? color.A : 1;
            // Channels are cut down, not rounded: at a resolution of 10, 0.42 and 0.48 share step
            // 4 while 0.39 falls in step 3. Alpha itself stays unweighted.
            var key = (Step(color.R * weight), Step(color.G * weight), Step(color.B * weight), Step(color.A));
            if (!classes.TryGetValue(key, out ids[i]))
            {
                ids[i] = -classes.Count - 1;
                classes.Add(key, ids[i]);
            }
        }

        return ids;

        int Step(float channel) => (int)(channel * colorResolution);
    }

    /// <summary>Numbers the patches of similar colour from 1. Pixels that touch only at a corner are apart.</summary>
    public static int[] CalculateFloodFillRegions(
        Color[] pixels, int w, int h, int colorResolution, bool alphaCancelsColor)
    {
        var ids = ColorIndexPixels(pixels, w, h, colorResolution, alphaCancelsColor);
        int regionCount = 0;
        foreach (var (x, y) in new PixelBox(w, h))
        {
            if (ids[x + (y * w)] is < 0 and var colorClass)
            {
                CalculateFloodFillRegionsExpand(ids, w, h, x, y, colorClass, ++regionCount);
            }
        }

        return ids;
    }

    /// <summary>Replaces an id throughout the patch that holds a pixel, if the pixel has that id.</summary>
    public static void CalculateFloodFillRegionsExpand(
        int[] buffer, int width, int height, int x, int y, int targetId, int replaceId)
    {
        // A replaced pixel would still match the target here, and the queue would never run empty.
        if (targetId == replaceId)
        {
            return;
        }

        var image = new PixelBox(width, height);
        var frontier = new Queue<(int X, int Y)>();
        Fill(x, y);
        while (frontier.TryDequeue(out var pixel))
        {
            Fill(pixel.X - 1, pixel.Y);
            Fill(pixel.X + 1, pixel.Y);
            Fill(pixel.X, pixel.Y - 1);
            Fill(pixel.X, pixel.Y + 1);
        }

        void Fill(int column, int row)
        {
            if (image.Contains(column, row) && buffer[image.IndexOf(column, row)] == targetId)
            {
                // Marking a pixel before it is queued stops its neighbours from queuing it again.
                buffer[image.IndexOf(column, row)] = replaceId;
                frontier.Enqueue((column, row));
            }
        }
    }
}
