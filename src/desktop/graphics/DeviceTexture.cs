using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Microsoft.Xna.Framework.Graphics.Texture;

namespace Wagonway.Desktop;

/// <summary>
/// A texture that gives its memory back as soon as it is disposed. MonoGame waits two frames, during which the pages
/// of two regions would be held at once.
/// </summary>
internal sealed class DeviceTexture(GraphicsDevice device, int width, int height, bool hasMipmaps, Action onFreed)
    : Texture2D(device, width, height, hasMipmaps, SurfaceFormat.Color)
{
    private const int NoName = -1;

    private readonly int _graphicsThread = Environment.CurrentManagedThreadId;

    protected override void Dispose(bool disposing)
    {
        if (Environment.CurrentManagedThreadId == _graphicsThread && disposing && NameOf(this) is > 0 and int name)
        {
            OpenGl.DeleteTexture(name);
            NameOf(this) = NoName;
            onFreed();
        }

        base.Dispose(disposing);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "glTexture")]
    private static extern ref int NameOf(Texture texture);
}
