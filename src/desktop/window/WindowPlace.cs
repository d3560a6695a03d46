namespace Wagonway.Desktop;

/// <summary>Keeps where the window lies and how large it is, so that the game opens again as it was left.</summary>
/// <remarks>
/// A place whose screen has gone since opens at the first place instead, and a window larger than the room of its
/// screen is made to fit. The setting is committed with the game's own saving, and when the window is left.
/// </remarks>
internal sealed class WindowPlace(nint window, StoredSettings settings)
{
    /// <summary>The stored setting.</summary>
    public const string Key = "window_place";

    private Data? _remembered;

    /// <summary>Gives the window its stored place and size, if the place lies on a screen that there is now.</summary>
    /// <param name="resize">Gives the window a size in pixels, as its graphics device wants to hear of it.</param>
    public void Restore(Action<int, int> resize)
    {
        if (Read() is not { } stored || ScreenUnder(stored) is not { } screen)
        {
            return;
        }

        int width = Math.Min(stored.width, screen.Width);
        int height = Math.Min(stored.height, screen.Height);
        resize(width, height);
        _remembered = stored with
        {
            x = Math.Clamp(stored.x, screen.X, screen.X + screen.Width - width),
            y = Math.Clamp(stored.y, screen.Y, screen.Y + screen.Height - height),
            width = width,
            height = height,
        };

        // A window that is not yet on the screen may not know its frame, and is then placed by the frame's corner.
        var (left, top) = Frame();
        Sdl.SetWindowPosition(window, _remembered.x + left, _remembered.y + top);
        if (stored.maximised)
        {
            Sdl.MaximizeWindow(window);
        }
    }

    /// <summary>Stores the window's place when it has changed. A maximised window keeps the place it returns to.</summary>
    public void Remember()
    {
        uint flags = Sdl.GetWindowFlags(window);
        if ((flags & Sdl.Minimised) != 0)
        {
            return;
        }

        bool isMaximised = (flags & Sdl.Maximised) != 0;
        var place = _remembered is { } normal && isMaximised ? normal with { maximised = true } : Measure(isMaximised);
        if (place != _remembered)
        {
            _remembered = place;
            settings.SetString(Key, Json.Write(place));
        }
    }

    private Data Measure(bool isMaximised)
    {
        Sdl.GetWindowPosition(window, out int x, out int y);
        Sdl.GetWindowSize(window, out int width, out int height);
        var (left, top) = Frame();
        return new Data(x - left, y - top, width, height, isMaximised);
    }

    private (int Left, int Top) Frame() =>
        Sdl.GetWindowBordersSize(window, out int top, out int left, out _, out _) == 0 ? (left, top) : (0, 0);

    private Data? Read()
    {
        try
        {
            return settings.Has(Key) && Json.Read<Data>(settings.GetString(Key)) is { width: > 0, height: > 0 } data
                ? data
                : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    // The screen that holds the middle of the window's top edge, by which it is grasped.
    private static Sdl.Rectangle? ScreenUnder(Data place)
    {
        int x = place.x + (place.width / 2);
        for (int display = 0; display < Sdl.GetNumVideoDisplays(); display++)
        {
            if (Sdl.GetDisplayUsableBounds(display, out var bounds) == 0 && bounds.Width > 0
                && x >= bounds.X && x < bounds.X + bounds.Width
                && place.y >= bounds.Y && place.y < bounds.Y + bounds.Height)
            {
                return bounds;
            }
        }

        return null;
    }

    /// <summary>
    /// The stored record: the top left of the window's frame and the size of what it shows, in pixels, as they are
    /// when the window is not maximised.
    /// </summary>
    public sealed record Data(int x, int y, int width, int height, bool maximised);
}
