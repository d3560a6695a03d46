/*
 * Declares the SDL functions for windows, displays, events, icons and OpenGL lookups that the
 * desktop code calls directly. The static constructor installs a resolver before the first call,
 * so that one library name leads to each platform's own file. Windows and surfaces are bare
 * pointers, which nothing here checks or frees by itself. Failures come back as return values and
 * not as exceptions, so it is up to the caller to look at them.
 */
using System.Runtime.InteropServices;

namespace Wagonway.Desktop;

/// <summary>Calls into the same copy of SDL that MonoGame ships and uses.</summary>
internal static partial class Sdl
{
    public const uint Video = 0x20;

    /// <summary>The pixel format whose bytes are red, green, blue and alpha on a little-endian machine.</summary>
    public const uint RgbaBytes = 0x16762004;

    /// <summary>
    /// Bits in the result of GetWindowFlags, to be tested with a mask. The members of the same
    /// names in SdlEvent are event numbers, not bits.
    /// </summary>
    public const uint Minimised = 0x40;
    public const uint Maximised = 0x80;

    /// <summary>
    /// Not a file name: the resolver compares against it, so every import here has to use this
    /// constant.
    /// </summary>
    private const string Library = "SDL2";

    /// <summary>
    /// An assembly can have only one resolver, and a second registration throws. Returning 0 for
    /// other names, such as libc, leaves them to the runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    /// <summary>
    /// SDL keeps only the function pointer, so the managed delegate must stay referenced for as
    /// long as it is registered, or the collector may take it away.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventFilter(nint userData, in SdlEvent sdlEvent);

    /// <summary>
    /// Null until SDL's video part has been initialised, because SDL then returns a null pointer.
    /// </summary>
    public static string? CurrentVideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>
    /// Returns 0 on success and a negative number on failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// Returns 0 for a function that SDL can't find. The pointer is meant for the OpenGL context
    /// that is current.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayDPI")]
    public static partial int GetDisplayDpi(int display, out float diagonal, out float across, out float down);

    [LibraryImport(Library, EntryPoint = "SDL_GetDesktopDisplayMode")]
    public static partial int GetDesktopDisplayMode(int display, out DisplayMode mode);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowPosition")]
    public static partial void GetWindowPosition(nint window, out int x, out int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    /// <summary>
    /// The order is top, left, bottom, right, unlike a rectangle's. A negative result means that
    /// the system could not tell the sizes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    public static partial int GetWindowBordersSize(nint window, out int top, out int left, out int bottom, out int right);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_MaximizeWindow")]
    public static partial void MaximizeWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetNumVideoDisplays")]
    public static partial int GetNumVideoDisplays();

    /// <summary>
    /// Leaves out what the desktop keeps for itself, such as a taskbar. X and Y may be negative for
    /// a display left of or above the main one.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Rectangle bounds);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the given pixels without copying them, so they must stay pinned until
    /// FreeSurface. The pitch is in bytes: a row of 64 pixels at 32 bits takes 256.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int bits, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(nint filter, nint userData);

    /// <summary>
    /// Removes a watch only if both values are the ones that were given to AddEventWatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DeleteEventWatch(nint filter, nint userData);

    /// <summary>Gathers the system's new events into SDL's queue, and shows them to the event watches.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    /// <summary>
    /// SDL owns this string. Declared as a string, the result would be freed by the marshalling, so
    /// the pointer is read by hand.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    /// <summary>
    /// SDL fills this in directly, so the order and types of the fields must stay those of its own
    /// rectangle.
    /// </summary>
    public readonly record struct Rectangle(int X, int Y, int Width, int Height);

    /// <summary>
    /// Laid out as SDL's record too, with the driver's pointer last. A refresh rate of 0 means that
    /// it is not known.
    /// </summary>
    public readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);
}
