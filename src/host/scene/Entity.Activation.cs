namespace Wagonway.Host;

public sealed partial class Entity
{
    /// <summary>The entity's own flag, whatever its ancestors' are.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>True when the entity and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True while the recipe that makes this entity is still running.</summary>
    internal bool IsUnderConstruction { get; set; } = true;

    public void SetActive(bool active)
    {
        if (IsSwitchedOn != active)
        {
            IsSwitchedOn = active;
            RefreshActivation();
        }
    }

    /// <summary>Switches the entity off and returns it, for recipes of things that start hidden.</summary>
    public Entity Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Brings the flags of the subtree up to date, and lists the components whose entity changed.</summary>
    internal void PropagateActivation(List<Component> affected)
    {
        bool active = IsSwitchedOn && !IsUnderConstruction && !IsDying && (Parent?.IsActive ?? true);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        Stage.StructureVersion++;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.PropagateActivation(affected);
        }
    }

    private void RefreshActivation() => Stage.RefreshActivation([this]);
}
