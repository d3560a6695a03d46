namespace Wagonway.Core;

/// <summary>The base of the library's components that other code derives from.</summary>
public class HVActor : Component
{
    private Transform? cachedTransform;

    public Transform CachedTransform =>
        cachedTransform is { IsAlive: true } ? cachedTransform : cachedTransform = Transform;
}
