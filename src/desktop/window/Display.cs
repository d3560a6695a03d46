namespace Wagonway.Desktop;

/// <summary>What the window needs from the desktop and MonoGame does not offer.</summary>
internal static class Display
{
    private const int BaseWidth = 1280;
    private const int BaseHeight = 720;
    private const float OrdinaryDpi = 96;
    private const int OrdinaryRefreshRate = 60;

    // Of a small screen's room, what the window takes, leaving the rest to its frame and the desktop's bars.
    private const float ShareForTheWindow = 0.9f;

    /// <summary>Pixels per inch, or 0 when the display does not say.</summary>
    public static float Dpi { get; private set; }

    /// <summary>The most frames worth drawing in a second.</summary>
    public static double FrameRate { get; private set; }

    /// <exception cref="WindowUnavailableException">There is no display.</exception>
    public static void Connect()
    {
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        // Without a display SDL falls back on drivers that show nothing.
        if (Sdl.Init(Sdl.Video) != 0 || Sdl.CurrentVideoDriver is "offscreen" or "dummy" or "evdev")
        {
            throw new WindowUnavailableException("There is no display to open the game's window on.", "box_no_display");
        }

        Dpi = Sdl.GetDisplayDpi(0, out _, out _, out float dpi) == 0 && float.IsFinite(dpi) ? dpi : 0;
        Sdl.GetDesktopDisplayMode(0, out var mode);
        int refreshRate = mode.RefreshRate >= 24 ? mode.RefreshRate : OrdinaryRefreshRate;

        // A fast display shows every second or third refresh. The cap is a little above that rate, so that it never
        // beats against a driver that does wait.
        FrameRate = 1.02 * refreshRate / Math.Max(1, refreshRate / 58);
    }

    /// <summary>
    /// 1280x720, or a whole multiple of it on a dense screen with the room for it, or less of the same shape on a
    /// screen too small for it, frame and all.
    /// </summary>
    public static (int Width, int Height) FirstWindowSize()
    {
        Sdl.GetDesktopDisplayMode(0, out var desktop);
        int room = Math.Min((desktop.Width - 1) / BaseWidth, (desktop.Height - 1) / BaseHeight);
        int scale = Math.Max(1, Math.Min((int)MathF.Round(Dpi / OrdinaryDpi), room));
        if (Sdl.GetDisplayUsableBounds(0, out var usable) != 0 || usable.Width <= 0)
        {
            usable = new Sdl.Rectangle(0, 0, desktop.Width, desktop.Height);
        }

        float fit = Math.Min(1, ShareForTheWindow * Math.Min(
            (float)usable.Width / (BaseWidth * scale), (float)usable.Height / (BaseHeight * scale)));
        return ((int)(BaseWidth * scale * fit), (int)(BaseHeight * scale * fit));
    }

    public static void Dress(nint window)
    {
        Sdl.SetWindowMinimumSize(window, BaseWidth / 2, BaseHeight / 2);

        // An idle game stays open for hours and must not keep the screen awake.
        Sdl.EnableScreenSaver();

        using var icon = WindowIcon.Draw();
        nint surface = Sdl.CreateSurface(icon.GetPixels(), icon.Width, icon.Height, 32, icon.RowBytes, Sdl.RgbaBytes);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
