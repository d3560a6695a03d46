namespace Wagonway.Host;

/// <summary>Lines in the world, drawn over everything in it.</summary>
public sealed class DebugLines(Clock clock)
{
    private readonly List<DebugLine> _lines = [];

    public IReadOnlyList<DebugLine> Lines => _lines;

    /// <summary>Shows a line for a span of scaled time, and at least in the present frame.</summary>
    public void Add(Vector3 from, Vector3 to, Color color, float seconds = 0) =>
        _lines.Add(new DebugLine(from, to, color, clock.Time + seconds));

    internal void DropExpired()
    {
        int kept = 0;
        for (int i = 0; i < _lines.Count; i++)
        {
            if (_lines[i].EndTime > clock.Time)
            {
                _lines[kept++] = _lines[i];
            }
        }

        _lines.RemoveRange(kept, _lines.Count - kept);
    }

    internal void Draw(in View view, DrawList list)
    {
        foreach (var line in _lines)
        {
            list.AddLine(view.ToScreen(line.From), view.ToScreen(line.To), line.Color, width: 1.5f);
        }
    }
}
