namespace Wagonway.Game;

/// <summary>The templates that every level has: floating numbers and particle effects.</summary>
public sealed class Blueprints
{
    private static readonly NamedListCache<Template> Cache =
        new(template => template.Name, "blueprint", name => HVLog.Error("No Blueprint with name", name));

    static Blueprints() => ProcessState.OnReset(Cache.Clear);

    public List<Template?> List { get; init; } = [];

    public Template? Get(string name) => Cache.Get(List, name);
}
