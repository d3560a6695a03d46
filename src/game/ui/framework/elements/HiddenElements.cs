namespace Wagonway.Game;

/// <summary>Registers a panel's elements that start hidden, which could otherwise never be shown by name.</summary>
public sealed class HiddenElements : Component
{
    protected override void OnCreate()
    {
        foreach (var entry in Entity.GetAllInChildren<UIRootEntry>(includeInactive: true))
        {
            if (entry.root is null && entry.Entity.GetInParent<UIRoot>() is { } nearest)
            {
                entry.Register(nearest);
            }
        }
    }
}
