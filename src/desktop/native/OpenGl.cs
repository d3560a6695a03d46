namespace Wagonway.Desktop;

/// <summary>The calls to the window's graphics context that MonoGame does not offer.</summary>
internal static unsafe class OpenGl
{
    /// <summary>Returns when the device has done all that it was asked to.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)Sdl.GetGlFunction("glFinish"))();

    public static void DeleteTexture(int name) =>
        ((delegate* unmanaged<int, int*, void>)Sdl.GetGlFunction("glDeleteTextures"))(1, &name);
}
