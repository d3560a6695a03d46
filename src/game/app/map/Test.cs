namespace Wagonway.Game;

/// <summary>A debugging aid for laying out maps.</summary>
public static class Test
{
    /// <summary>Outlines an isometric tile, given its centre and its size.</summary>
    public static void DebugDrawIsoTile(float x, float y, float w, float h, Color color)
    {
        Vector3[] corners = [new(x + (w / 2), y, 0), new(x, y + (h / 2), 0), new(x - (w / 2), y, 0), new(x, y - (h / 2), 0)];
        for (int i = 0; i < corners.Length; i++)
        {
            Stage.Current.DebugLines.Add(corners[i], corners[(i + 1) % corners.Length], color);
        }
    }
}
