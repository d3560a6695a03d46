namespace Wagonway.Game;

/// <summary>Makes its entity a named element of the nearest <see cref="UIRoot"/> at or above it.</summary>
public sealed class UIRootEntry : Component
{
    public UIRoot? root { get; private set; }

    /// <summary>The element's name, if that is not to be the entity's.</summary>
    public string? OverwriteName { get; set; }

    public string GetName() => string.IsNullOrEmpty(OverwriteName) ? Entity.Name : OverwriteName;

    public void Register(UIRoot root)
    {
        Unregister();
        this.root = root;
        root.Register(GetName(), this);
    }

    public void Unregister()
    {
        if (root.Exists())
        {
            root.Unregister(GetName(), this);
            root = null;
        }
    }

    protected override void OnCreate()
    {
        if (Entity.GetInParent<UIRoot>() is { } nearest)
        {
            Register(nearest);
        }
        else
        {
            Log.Error($"{this} has no {nameof(UIRoot)} to register with.");
        }
    }

    protected override void OnDestroy() => Unregister();
}
