namespace Wagonway.Core;

/// <summary>Searches, walks and edits the hierarchy around an entity.</summary>
public static partial class HVEntityExtension
{
    /// <summary>The entity's component of a kind, added first if it has none.</summary>
    public static T EnsureComponent<T>(this Entity entity)
        where T : Component, new() => entity.Get<T>() ?? entity.Add<T>();

    /// <summary>Destroys the first component of a kind, if there is one, at the end of the frame.</summary>
    public static void RemoveComponent<T>(this Entity entity)
        where T : Component => entity.Get<T>()?.Destroy();

    /// <summary>Destroys the components of a kind on the root and on the active entities below it.</summary>
    public static void RemoveAllComponentsOfType<T>(this Entity root)
        where T : Component => root.GetAllInChildren<T>().ForEach(component => component.Destroy());

    public static Entity CreateChild(this Entity entity, string name)
    {
        var child = new Entity(name);
        child.SetParent(entity, keepWorldTransform: false);
        return child;
    }

    /// <summary>The child of a name. If it has to be made, the callback is given it first.</summary>
    public static Entity GetOrCreateChild(this Entity entity, string name, Action<Entity>? onCreate = null)
    {
        var child = entity.FindChild(name);
        if (child is null)
        {
            child = entity.CreateChild(name);
            onCreate?.Invoke(child);
        }

        return child;
    }

    public static void DestroyChildWithName(this Entity root, string name) => root.FindChild(name)?.Destroy();

    public static void RemoveAllChildren(this Entity entity)
    {
        for (int i = entity.Children.Count - 1; i >= 0; i--)
        {
            entity.Children[i].Destroy();
        }
    }

    public static void SetLayerRecursively(this Entity? entity, int layer)
    {
        if (entity.Exists())
        {
            entity.VisitEntitysDeep(each => each.Layer = layer);
        }
    }

    public static void ResetTransformLocal(this Entity entity) => entity.Transform.ResetTransformLocal();
}
