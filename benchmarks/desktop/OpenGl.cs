using System.Runtime.InteropServices;

namespace Wagonway.Benchmarks;

/// <summary>The one call of the virtual screen's graphics library that the game itself has no use for.</summary>
internal static class OpenGl
{
    /// <summary>Returns when the device has done all that it was asked to.</summary>
    [DllImport("libGL.so.1", EntryPoint = "glFinish")]
    public static extern void Finish();
}
