using System.Globalization;

namespace Wagonway.Geometry;

/// <summary>Captures the screen into PNG files that are named by the local time and never overwrite another.</summary>
public static class HVScreenshot
{
    public static void TakeAndStoreIntoFolder(string basePath)
    {
        var capture = Stage.Current.ScreenCapture;
        string stamp = Stage.Current.WallClock.GetLocalNow().ToString("yyyy-MM-dd_HH-mm", CultureInfo.InvariantCulture);

        // A capture is written when the frame is drawn, so an earlier one of this frame has no file yet.
        string path = Enumerable.InfiniteSequence(0, 1)
            .Select(n => Path.Combine(basePath, $"screenshot_{stamp}_{n}.png"))
            .First(candidate => !File.Exists(candidate) && !capture.Pending.Contains(candidate));
        Log.Info($"capturing screenshot to {path}");
        capture.Request(path);
    }

    public static void TakeAndStoreInPersistantFolder() => TakeAndStoreIntoFolder(Stage.Current.Application.DataFolder);
}
