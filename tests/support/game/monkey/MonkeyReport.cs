namespace Wagonway.Testing;

/// <summary>Where a <see cref="Monkey"/> has been, and what it broke.</summary>
public sealed class MonkeyReport
{
    private readonly Dictionary<string, int> _uses = [];

    public int Inputs { get; internal set; }

    /// <summary>A fault ends the game in which it is found, and the monkey begins a new one.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>The screens, tutorial steps and eras of each region that it has seen.</summary>
    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    public List<string> Missed => [.. Expected.Except(Reached)];

    internal HashSet<string> Expected { get; } = [];

    internal int UsesOf(AnchoredRect control) => _uses.GetValueOrDefault(NameOf(control));

    /// <returns>The control's name.</returns>
    internal string NoteUse(AnchoredRect control)
    {
        _uses[NameOf(control)] = UsesOf(control) + 1;
        return NameOf(control);
    }

    private static string NameOf(AnchoredRect control) =>
        $"{control.Entity.Parent?.GetInParent<UIRoot>()?.Entity.Name}/{control.Entity.Name}";
}
