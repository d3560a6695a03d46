using System.Runtime.InteropServices;

namespace Wagonway.Desktop;

internal static partial class Sdl
{
    public const uint ErrorBox = 0x10;

    /// <summary>Shows a window of the desktop's own with an OK button, and returns when it is closed.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);
}
