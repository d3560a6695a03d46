using System.Runtime.InteropServices;

namespace Wagonway.Desktop;

/// <summary>The C library's heap, in which a software renderer keeps its textures.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int LargeBlock = 4_000_000;

    /// <summary>Has large blocks go back to the system when freed; the library would learn to keep them.</summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint function))
        {
            var setOption = (delegate* unmanaged<int, int, int>)function;
            setOption(MappingThreshold, LargeBlock);
            setOption(TrimThreshold, 2 * LargeBlock);
        }
    }
}
