namespace Wagonway.Host;

public sealed partial class Entity
{
    /// <summary>The first component of a class or interface on this entity.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component without which the caller can't work.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>The first match on this entity or, depth first, below it. The entity itself always counts.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var match = Get<T>();
        for (int i = 0; match is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsSwitchedOn)
            {
                match = _children[i].GetInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    /// <summary>Every match on this entity and, depth first, below it. The entity itself always counts.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The first match on this entity or on its nearest ancestor that has one, active or not.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The child of a name, active or not. "a/b" is the child "b" of the child "a".</summary>
    public Entity? FindChild(string path)
    {
        Entity? current = this;
        foreach (string name in path.Split('/'))
        {
            current = current?._children.Find(child => child.Name == name);
        }

        return current;
    }

    private void Collect<T>(List<T> matches, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsSwitchedOn)
            {
                child.Collect(matches, includeInactive);
            }
        }
    }
}
