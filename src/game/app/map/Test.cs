namespace Wagonway.Game;

/// <summary>A debugging aid for laying out maps.</summary>
public static class Test
{
    /// <summary>Outlines an isometric tile, given its centre and its size.</summary>
    public static void DebugDrawIsoTile(float x, float y, float w, float h, Color color)
    {
        var (centre, right, up) = (new Vector3(x, y, 0), new Vector3(w / 2, 0, 0), new Vector3(0, h / 2, 0));
        Vector3[] corners = [centre + right, centre + up, centre - right, centre - up];
        for (int i = 0; i < corners.Length; i++)
        {
            Stage.Current.DebugLines.Add(corners[i], corners[(i + 1) % corners.Length], color);
        }
    }
}
