using System.Runtime.InteropServices;

namespace Wagonway.Desktop;

/// <summary>The C library's notion of the characters in a text, which the runtime leaves at plain ASCII.</summary>
internal static partial class TextLocale
{
    private const int CharacterTypes = 0;

    /// <summary>
    /// Lets X11 draw letters beyond ASCII, as a message box does through it: in the C locale it draws a line only up
    /// to the first of them. The user's locale comes first; a system without it still has UTF-8.
    /// </summary>
    public static void UseUtf8()
    {
        if (OperatingSystem.IsLinux() && SetLocale(CharacterTypes, "") == 0)
        {
            SetLocale(CharacterTypes, "C.UTF-8");
        }
    }

    [LibraryImport("libc", EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SetLocale(int category, string locale);
}
