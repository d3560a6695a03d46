namespace Wagonway.Core;

public static partial class HVEntityExtension
{
    /// <summary>The direct children. Those added during the walk are left out, and none may be moved away.</summary>
    public static IEnumerable<Entity> EnumChilds(this Entity entity)
    {
        for (int i = 0, count = entity.Children.Count; i < count; i++)
        {
            yield return entity.Children[i];
        }
    }

    /// <summary>All descendants, each before its own children.</summary>
    public static IEnumerable<Entity> EnumChildsDeep(this Entity entity) =>
        entity.EnumChilds().SelectMany(EnumEntitysDeep);

    /// <summary>The root, then all its descendants.</summary>
    public static IEnumerable<Entity> EnumEntitysDeep(this Entity root)
    {
        yield return root;
        foreach (var descendant in root.EnumChildsDeep())
        {
            yield return descendant;
        }
    }

    /// <summary>The live components of a kind on the root and all its descendants, active or not.</summary>
    public static IEnumerable<T> EnumComponentsDeep<T>(this Entity? root)
        where T : Component =>
        root?.EnumEntitysDeep().SelectMany(entity => entity.GetAll<T>()).Where(component => component.IsAlive) ?? [];

    public static void VisitEntitysDeep(this Entity root, Action<Entity> callback) =>
        Visit(root.EnumEntitysDeep(), callback);

    public static void VisitComponentsDeep<T>(this Entity root, Action<T> callback)
        where T : Component => Visit(root.EnumComponentsDeep<T>(), callback);

    /// <summary>Visits the first component of a kind on each direct child that has one.</summary>
    public static void VisitComponentsInDirectChildren<T>(this Entity root, Action<T> callback)
        where T : Component => Visit(root.EnumChilds().Select(child => child.Get<T>()).OfType<T>(), callback);

    private static void Visit<T>(IEnumerable<T> items, Action<T> callback)
    {
        foreach (var item in items)
        {
            callback(item);
        }
    }
}
