namespace Wagonway.Core;

/// <summary>Measures the frame rate over windows of thirty frames.</summary>
public static class HVFps
{
    private const int resetCountAfterFrames = 30;

    private static int frames;
    private static float framesDeltaTimeSum;
    private static int frameCountOfLastCheck = -1;

    static HVFps() => ProcessState.OnReset(() =>
    {
        frames = 0;
        frameCountOfLastCheck = -1;
        framesDeltaTimeSum = MinFps = MaxFps = AvgFps = 0;
    });

    /// <summary>The lowest that the running average has been in this window. It is 0 in the first window.</summary>
    public static float MinFps { get; private set; }

    /// <summary>The highest that the running average has been in this window.</summary>
    public static float MaxFps { get; private set; }

    public static float AvgFps { get; private set; }

    /// <summary>Counts the current frame, unless it is counted already, and returns the window's average.</summary>
    public static float CalculateFps()
    {
        var clock = Stage.Current.Clock;
        if (clock.FrameNumber == frameCountOfLastCheck)
        {
            return AvgFps;
        }

        if (frames >= resetCountAfterFrames)
        {
            StartWindow();
        }

        frameCountOfLastCheck = clock.FrameNumber;
        frames++;
        framesDeltaTimeSum += clock.FrameTime;
        AvgFps = framesDeltaTimeSum > 0 ? frames / framesDeltaTimeSum : 0;
        MinFps = MathF.Min(MinFps, AvgFps);
        MaxFps = MathF.Max(MaxFps, AvgFps);
        return AvgFps;
    }

    private static void StartWindow()
    {
        frames = 0;
        framesDeltaTimeSum = 0;
        MinFps = float.MaxValue;
        MaxFps = float.MinValue;
    }
}
