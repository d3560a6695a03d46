namespace Wagonway.Core;

public static partial class HVEntityExtension
{
    /// <summary>The first entity of a name, depth first, beginning with the root itself.</summary>
    public static Entity? FindChildByNameDeep(this Entity root, string name) =>
        FindDeep(root, name, static (candidate, wanted) => candidate == wanted);

    /// <summary>The first entity whose name contains a text, depth first, beginning with the root itself.</summary>
    public static Entity? FindChildBySubstringInName(this Entity root, string substring) =>
        FindDeep(root, substring, static (candidate, wanted) => candidate.Contains(wanted));

    /// <summary>The nearest ancestor of a name; never the entity itself.</summary>
    public static Entity? FindParentByName(this Entity? entity, string name) =>
        EnumUpwards(entity?.Parent).FirstOrDefault(ancestor => ancestor.Name == name);

    /// <summary>Whether the entity itself or an ancestor has a name.</summary>
    public static bool HasParentWithName(this Entity child, string parentName) =>
        EnumUpwards(child).Any(entity => entity.Name == parentName);

    /// <summary>Whether the child is the parent or lies anywhere below it.</summary>
    public static bool IsChildOfParent(this Entity child, Entity parent) => child.IsAtOrBelow(parent);

    /// <summary>Whether the entity itself or an ancestor carries a tag.</summary>
    public static bool CompareTagUpwards(this Entity entity, string tag) =>
        EnumUpwards(entity).Any(each => each.Tag == tag);

    /// <summary>The names from the top of the scene down to the entity, joined by dots.</summary>
    public static string PrintPathToRoot(this Entity? o) =>
        string.Join('.', EnumUpwards(o).Reverse().Select(entity => entity.Name is "" ? "?" : entity.Name));

    /// <summary>Where in the world the centre of the box around the entity's mesh is.</summary>
    public static Vector3 GetAABBMeshCenter(this Entity o) => o.Get<MeshRenderer>()?.Mesh is { } mesh
        ? o.Transform.ToWorld(mesh.Bounds.Center)
        : throw new InvalidOperationException("there is no mesh to calculate center");

    private static Entity? FindDeep(Entity root, string wanted, Func<string, string, bool> matches)
    {
        var found = matches(root.Name, wanted) ? root : null;
        for (int i = 0; found is null && i < root.Children.Count; i++)
        {
            found = FindDeep(root.Children[i], wanted, matches);
        }

        return found;
    }

    private static IEnumerable<Entity> EnumUpwards(Entity? start)
    {
        for (var entity = start; entity.Exists(); entity = entity.Parent)
        {
            yield return entity;
        }
    }
}
