/*
 * Keeps one entry per finger, changed by Handle as events arrive. BeginFrame must run before a
 * frame's events, since it drops fingers lifted in the previous frame and clears HasBegun.
 */
namespace Wagonway.Host;

/// <summary>Follows the fingers on a touch screen, in the order in which they came down.</summary>
internal sealed class TouchList
{
    private readonly List<Touch> _touches = [];

    public IReadOnlyList<Touch> Items => _touches;

    public void BeginFrame()
    {
        _touches.RemoveAll(static touch => touch.HasEnded);
        for (int i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { HasBegun = false };
        }
    }

    public void Handle(InputEvent next)
    {
        // Skipping ended touches lets an id that returns within the same frame get an entry of its
        // own.
        int index = _touches.FindIndex(touch => touch.Id == next.TouchId && !touch.HasEnded);
        if (index >= 0)
        {
            bool hasEnded = next.Kind == InputEventKind.TouchUp;
            _touches[index] = _touches[index] with { Position = next.Position, HasEnded = hasEnded };
        }
        else if (next.Kind == InputEventKind.TouchDown)
        {
            _touches.Add(new Touch(next.TouchId, next.Position, HasBegun: true, HasEnded: false));
        }
    }
}
