using System.Diagnostics.CodeAnalysis;

namespace Wagonway.Core;

/// <summary>Finds the services that a component needs: up its hierarchy first, then anywhere in the scene.</summary>
public static class HVDIResolve
{
    private const int TriesPerWarning = 600;

    public static T Get<T>(Component? resolveStart)
        where T : Component =>
        Find<T>(resolveStart)
        ?? throw new InvalidOperationException($"could not resolve dependency {typeof(T).Name} on {resolveStart}");

    /// <summary>Looks a service up unless the field already holds a live one.</summary>
    public static void Fill<T>(Component? resolveStart, [NotNull] ref T? t)
        where T : Component
    {
        if (!t.Exists())
        {
            t = Get<T>(resolveStart);
        }
    }

    /// <summary>Like <see cref="Fill"/>, but leaves the field as it is when there is no such service.</summary>
    public static void TryToFill<T>(Component? resolveStart, ref T? t)
        where T : Component
    {
        if (!t.Exists())
        {
            t = Find<T>(resolveStart) ?? t;
        }
    }

    /// <summary>
    /// Fills the field now, or else tries once a frame and gives the service to the callback. The waiting ends,
    /// without a call, when the start component is destroyed or its entity deactivated.
    /// </summary>
    public static void TryToFillNowOrLater<T>(Component? resolveStart, ref T? t, Action<T> delayedResult)
        where T : Component
    {
        TryToFill(resolveStart, ref t);
        if (!t.Exists() && resolveStart.Exists())
        {
            resolveStart.StartRoutine(CoWaitForResult(resolveStart, delayedResult));
        }
    }

    private static IEnumerator<Wait> CoWaitForResult<T>(Component resolveStart, Action<T> result)
        where T : Component
    {
        T? t;
        for (int tries = 1; (t = Find<T>(resolveStart)) is null; tries++)
        {
            if (tries % TriesPerWarning == 0)
            {
                Log.Warning($"still waiting for dependency {typeof(T).Name} in {resolveStart}");
            }

            yield return Wait.NextFrame;
        }

        result(t);
    }

    private static T? Find<T>(Component? resolveStart)
        where T : Component
    {
        var level = resolveStart is { IsAlive: true, IsAttached: true } ? resolveStart.Entity : null;
        for (; level is not null; level = level.Parent)
        {
            if ((level.Get<T>() ?? FindReferenced<T>(level)) is { } found)
            {
                return found;
            }
        }

        return Stage.Current.Find<T>();
    }

    private static T? FindReferenced<T>(Entity level)
        where T : Component =>
        level.Get<HVDIContainer>()?.References?.Select(entity => entity?.Get<T>()).FirstOrDefault(t => t.Exists());
}
