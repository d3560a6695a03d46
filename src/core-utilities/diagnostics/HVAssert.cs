using System.Diagnostics;

namespace Wagonway.Core;

/// <summary>Assertions that log an error and let the caller go on.</summary>
public static class HVAssert
{
    public static void Assert(bool assertion, string? message)
    {
        if (!assertion)
        {
            Log.Error($"ASSERTION FAILED: {message}");
        }
    }

    public static void Assert(bool assertion)
    {
        if (!assertion)
        {
            Log.Error("ASSERTION FAILED");
        }
    }

    /// <summary>Breaks into the debugger, if one is attached.</summary>
    public static void DebugBreak()
    {
        if (Debugger.IsAttached)
        {
            Debugger.Break();
        }
    }
}
