namespace Wagonway.Host;

/// <summary>A named place in the scene's hierarchy that carries components.</summary>
public sealed partial class Entity : SceneObject
{
    private readonly List<Component> _components = [];
    private readonly List<Entity> _children = [];

    /// <summary>
    /// Makes an entity at the top of the scene from components and child entities; nulls are left out.
    /// </summary>
    public Entity(string name = "Entity", params ReadOnlySpan<SceneObject?> parts)
    {
        Name = name;
        Transform = new Transform(this);
        Stage.BeginBuild();
        try
        {
            Stage.Adopt(this);
            With(parts);
        }
        finally
        {
            Stage.EndBuild();
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public EntityMarks Marks { get; set; }

    public bool SurvivesSceneLoad { get; set; }

    public Transform Transform { get; }

    public Entity? Parent { get; private set; }

    /// <summary>
    /// The live list of children. Walk it by index on hot paths, and copy it before moving children away.
    /// </summary>
    public IReadOnlyList<Entity> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The position among the parent's children. Values beyond either end are clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Stage.StructureVersion++;
            }
        }
    }

    private List<Entity> Siblings => Parent?._children ?? Stage.RootList;

    /// <summary>
    /// Runs a recipe with all callbacks held back, so that the entities it makes can be wired to each other and
    /// deactivated first. Afterwards every active component is created, and only then is any activated.
    /// </summary>
    public static Entity Build(Func<Entity> recipe)
    {
        var stage = Stage.Current;
        stage.BeginBuild();
        try
        {
            return recipe();
        }
        finally
        {
            stage.EndBuild();
        }
    }

    /// <summary>Adds components and children, which keep their local transform.</summary>
    public Entity With(params ReadOnlySpan<SceneObject?> parts)
    {
        foreach (var part in parts)
        {
            switch (part)
            {
                case Component component:
                    Add(component);
                    break;
                case Entity child:
                    child.SetParent(this, keepWorldTransform: false);
                    break;
            }
        }

        return this;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active entity it is created and activated before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        component.AttachTo(this);
        _components.Add(component);
        Stage.Register(component);
        component.EnsureCreated();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Makes this the last child of another entity, or with null an entity at the top of the scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldTransform = true)
    {
        if (parent == Parent)
        {
            return;
        }

        ObjectDisposedException.ThrowIf(!IsAlive || parent is { IsAlive: false }, this);
        if (parent is not null && parent.IsAtOrBelow(this))
        {
            throw new InvalidOperationException($"{Name} can't be placed below itself.");
        }

        var (position, rotation, scale) = keepWorldTransform
            ? (Transform.Position, Transform.Rotation, Transform.Scale)
            : default;
        LeaveSiblings();
        Parent = parent;
        Siblings.Add(this);
        Transform.Invalidate();
        if (keepWorldTransform)
        {
            (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, scale);
        }

        RefreshActivation();
    }

    public bool IsAtOrBelow(Entity ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => _components.Remove(component);

    private protected override void TearDown()
    {
        RefreshActivation();
        foreach (var component in _components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in _children.ToArray())
        {
            child.DestroyNow();
        }

        LeaveSiblings();
        Parent = null;
    }

    // Searched from the end, because the entities that move are mostly the ones just made.
    private void LeaveSiblings()
    {
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        Stage.StructureVersion++;
    }
}
