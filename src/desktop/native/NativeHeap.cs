using System.Runtime.InteropServices;

namespace Wagonway.Desktop;

/// <summary>The C library's heap, in which a software renderer keeps its textures.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>Hands freed memory back to the system, where the library would otherwise keep it.</summary>
    public static void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
