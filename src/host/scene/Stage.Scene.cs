using System.Runtime.InteropServices;

namespace Wagonway.Host;

public sealed partial class Stage
{
    private readonly List<Component> _components = [];
    private readonly Queue<Component> _unstarted = [];
    private readonly Queue<SceneObject> _doomed = [];
    private readonly Stack<List<Component>> _spareLists = [];
    private List<Entity> _underConstruction = [];
    private int _buildDepth;
    private bool _hasDestroyedComponents;

    /// <summary>The entities at the top of the hierarchy.</summary>
    public IReadOnlyList<Entity> Roots => RootList;

    public int EntityCount => RootList.Sum(CountSubtree);

    /// <summary>Rises whenever the hierarchy, its order, its components or what is active in it changes.</summary>
    public int StructureVersion { get; internal set; }

    internal List<Entity> RootList { get; } = [];

    internal FrameList FrameListeners { get; } = new(Callback.Frame);

    internal FrameList AfterFrameListeners { get; } = new(Callback.AfterFrame);

    internal Scheduler Scheduler { get; } = new();

    /// <summary>The oldest component of a class or interface, enabled or not, on an active entity.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class => _components.Find(component => component is T && IsFindable(component, includeInactive)) as T;

    /// <summary>
    /// Every component that <see cref="Find{T}"/> would accept, oldest first, in a list of the caller's own.
    /// </summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        foreach (var component in _components)
        {
            if (component is T match && IsFindable(component, includeInactive))
            {
                matches.Add(match);
            }
        }

        return matches;
    }

    /// <summary>Destroys at once everything that is not marked to outlive the scene.</summary>
    public void UnloadScene()
    {
        foreach (var root in RootList.ToArray())
        {
            if (!root.SurvivesSceneLoad && !root.Marks.HasFlag(EntityMarks.NeverUnloaded))
            {
                root.DestroyNow();
            }
        }
    }

    internal void BeginBuild() => _buildDepth++;

    internal void Adopt(Entity entity)
    {
        RootList.Add(entity);
        _underConstruction.Add(entity);
    }

    internal void EndBuild()
    {
        if (--_buildDepth > 0)
        {
            return;
        }

        // The callbacks may build entities of their own.
        (var finished, _underConstruction) = (_underConstruction, []);
        finished.ForEach(entity => entity.IsUnderConstruction = false);

        // Recipes make children first, but parents are to be called first; their subtrees bring the others along.
        finished.RemoveAll(entity => entity.Parent is { IsActive: false });
        RefreshActivation(CollectionsMarshal.AsSpan(finished));
    }

    internal void RefreshActivation(ReadOnlySpan<Entity> subtrees)
    {
        using var affected = RentComponentList();
        foreach (var subtree in subtrees)
        {
            subtree.PropagateActivation(affected.Items);
        }

        affected.Items.ForEach(component => component.EnsureCreated());
        affected.Items.ForEach(component => component.RefreshRunning());
    }

    internal RentedList<Component> RentComponentList() => new(_spareLists);

    internal void Register(Component component)
    {
        _components.Add(component);
        StructureVersion++;
    }

    internal void NoteDestroyedComponent()
    {
        _hasDestroyedComponents = true;
        StructureVersion++;
    }

    internal void StartLater(Component component) => _unstarted.Enqueue(component);

    internal void DestroyLater(SceneObject doomed) => _doomed.Enqueue(doomed);

    private static int CountSubtree(Entity entity) => 1 + entity.Children.Sum(CountSubtree);

    private static bool IsFindable(Component component, bool includeInactive) =>
        component.IsAlive && (includeInactive || component.Entity.IsActive);

    private void StartNewcomers()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            component.EnsureStarted();
        }
    }

    private void NotifyAll(Callback callback)
    {
        foreach (var component in _components.FindAll(component => component.IsRunning))
        {
            if (component.IsRunning)
            {
                component.Call(callback);
            }
        }
    }

    private void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }

        if (_hasDestroyedComponents)
        {
            _hasDestroyedComponents = false;
            _components.RemoveAll(component => !component.IsAlive);
        }
    }
}
