namespace Wagonway.Host;

/// <summary>The one place that resets static state, so that each stage in a process starts as the first did.</summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    /// <summary>To be called from the static constructor of a class that keeps state.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        // By index: a reset may touch a class whose static constructor then registers another.
        for (int i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
