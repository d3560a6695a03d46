namespace Wagonway.Game.Tests;

/// <summary>The window sizes whose layouts are audited: wide, small, dense, 4:3 and two tall, 1280x720 last.</summary>
internal static class AuditedWindows
{
    public static readonly (int Width, int Height)[] All =
        [(1024, 600), (2560, 1440), (1024, 768), (800, 1000), (720, 1280), (1280, 720)];

    public static TheoryData<int, int> Data
    {
        get
        {
            var data = new TheoryData<int, int>();
            foreach (var (width, height) in All)
            {
                data.Add(width, height);
            }

            return data;
        }
    }
}
