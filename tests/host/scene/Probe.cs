namespace Wagonway.Host.Tests;

/// <summary>Writes each of its callbacks into a shared trace, and can act on one of them.</summary>
internal class Probe(string name, List<string> trace) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnActivate() => Note("activate");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDeactivate() => Note("deactivate");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocusChanged(bool hasFocus) => Note($"focus {hasFocus}");

    // Not public on purpose: messages reach methods of any visibility.
    protected void OnPing(int count) => Note($"ping {count}");

    protected void OnRing() => Note("ring");

    private void Note(string callback)
    {
        trace.Add($"{name} {callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
