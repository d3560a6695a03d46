namespace Wagonway.Host;

/// <summary>A named recipe for an entity.</summary>
public sealed class Template(string name, Func<Entity> recipe)
{
    public string Name { get; } = name;

    /// <summary>Builds a fresh entity named after the template; its callbacks run once it is complete.</summary>
    public Entity Create(Entity? parent = null) => Entity.Build(() =>
    {
        var entity = recipe();
        entity.Name = Name;
        entity.SetParent(parent, keepWorldTransform: false);
        return entity;
    });

    public override string ToString() => Name;
}
