namespace Wagonway.Host;

/// <summary>Delivers events to the enabled components of active entities that implement an interface.</summary>
internal static class Handlers
{
    /// <summary>The entity itself or its nearest ancestor that has such a handler.</summary>
    public static Entity? FindUpwards<T>(Entity? start, Predicate<T>? accepts = null)
        where T : class
    {
        for (var entity = start; entity is not null; entity = entity.Parent)
        {
            var components = entity.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsRunning && accepts?.Invoke(handler) != false)
                {
                    return entity;
                }
            }
        }

        return null;
    }

    /// <summary>Calls all handlers of the first entity upwards that has any, and says whether there was one.</summary>
    public static bool SendUpwards<T>(Entity? start, Action<T> call)
        where T : class
    {
        var entity = FindUpwards<T>(start);
        Send(entity, call);
        return entity is not null;
    }

    /// <summary>Calls the handlers that the entity has now. One that throws does not stop the others.</summary>
    public static void Send<T>(Entity? entity, Action<T> call)
        where T : class =>
        Send(entity, call, static (T handler, Action<T> action) => action(handler));

    /// <summary>The same with an argument, which spares the caller a closure.</summary>
    public static void Send<T, TArgument>(Entity? entity, TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        if (entity is null)
        {
            return;
        }

        using var handlers = entity.Stage.RentComponentList();
        for (int i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is T and Component { IsRunning: true } component)
            {
                handlers.Items.Add(component);
            }
        }

        foreach (var handler in handlers.Items)
        {
            try
            {
                call((T)(object)handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler);
            }
        }
    }
}
