using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Wagonway.Host.Texture;

namespace Wagonway.Desktop;

/// <summary>Keeps the graphics device's copies of textures up to date.</summary>
internal sealed class TextureUploader(GraphicsDevice device) : IDisposable
{
    // Rows go up in strips, so that the smaller copies are made in one small buffer.
    private const int StripHeight = 64;
    private const int SmallestMipmapped = 1 << Mipmaps.LastLevel;
    private const long PixelsWorthCollecting = 3_000_000;

    private uint[] _strip = [];
    private long _releasedPixels;
    private bool _isDisposed;

    public Texture2D UpToDateCopyOf(Texture texture)
    {
        bool isDirty = texture.TryTakeDirtyRows(out int top, out int rowCount);
        if (texture.DeviceCopy is not Texture2D copy)
        {
            bool hasMipmaps = texture.HasMipmaps && Math.Min(texture.Width, texture.Height) >= SmallestMipmapped;
            copy = new DeviceTexture(device, texture.Width, texture.Height, hasMipmaps, LetGoOfLastFrame);
            texture.DeviceCopy = copy;
            Upload(texture, copy, 0, texture.Height);
            Release(texture);
        }
        else if (isDirty)
        {
            Upload(texture, copy, top, top + rowCount);
        }

        return copy;
    }

    public void Dispose() => _isDisposed = true;

    // A software renderer keeps the textures of its last piece of work until it is given another.
    private void LetGoOfLastFrame()
    {
        if (!_isDisposed)
        {
            device.Clear(Xna.Color.Black);
            OpenGl.Finish();
        }
    }

    // A decoded page goes back to the system before the device makes room for the next. Frames allocate too little
    // for that to happen by itself.
    private void Release(Texture texture)
    {
        texture.ReleasePixels();
        _releasedPixels += texture.IsDecoded ? 0 : texture.Width * texture.Height;
        if (_releasedPixels >= PixelsWorthCollecting)
        {
            _releasedPixels = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    private void Upload(Texture texture, Texture2D copy, int top, int bottom)
    {
        if (_strip.Length < texture.Width * StripHeight)
        {
            _strip = new uint[texture.Width * StripHeight];
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        for (int row = top - (top % StripHeight); row < bottom; row += StripHeight)
        {
            int height = Math.Min(StripHeight, texture.Height - row);
            pixels.Slice(row * texture.Width, height * texture.Width).CopyTo(_strip);
            UploadStrip(copy, row, texture.Width, height);
        }
    }

    private void UploadStrip(Texture2D copy, int row, int width, int height)
    {
        int lastLevel = Math.Min(Mipmaps.LastLevel, copy.LevelCount - 1);
        for (int level = 0; level <= lastLevel && height > 0; level++)
        {
            copy.SetData(level, new Xna.Rectangle(0, row, width, height), _strip, 0, width * height);
            if (level < lastLevel)
            {
                Mipmaps.Halve(_strip, width, height, _strip);
                (row, width, height) = (row / 2, width / 2, height / 2);
            }
        }
    }
}
