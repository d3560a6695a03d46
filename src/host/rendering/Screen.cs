namespace Wagonway.Host;

/// <summary>The surface that is drawn on, measured in pixels from its bottom left.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    /// <summary>Pixels per inch, or 0 when the display does not say.</summary>
    public float Dpi { get; set; }

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Height;

    /// <summary>The pixels that a pressed pointer may stray before it drags an element or the world.</summary>
    internal float DragThreshold => Height / 90f;

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
