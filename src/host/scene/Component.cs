namespace Wagonway.Host;

/// <summary>
/// A piece of behaviour on an entity. An exception that leaves one of its callbacks is logged, and the frame goes on.
/// </summary>
public abstract partial class Component : SceneObject
{
    private readonly ComponentType _type;
    private Entity? _entity;
    private bool _isCreated;
    private bool _isStarted;

    protected Component() => _type = ComponentType.Of(GetType());

    public Entity Entity =>
        _entity ?? throw new InvalidOperationException($"This {GetType().Name} is not on an entity yet.");

    public Transform Transform => Entity.Transform;

    /// <summary>False for a component that has been made but not yet added to an entity.</summary>
    public bool IsAttached => _entity is not null;

    /// <summary>A disabled component gets no frames, but its routines and timers go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshRunning();
            }
        }
    } = true;

    /// <summary>
    /// True between <see cref="OnActivate"/> and <see cref="OnDeactivate"/>: enabled, on an active entity.
    /// </summary>
    public bool IsRunning { get; private set; }

    internal int FrameSlot = FrameList.NoSlot;

    internal int AfterFrameSlot = FrameList.NoSlot;

    private bool IsOnActiveEntity => _entity is { IsActive: true } && !IsDying;

    public override string ToString() => $"{GetType().Name} on {_entity?.ToString() ?? "no entity"}";

    /// <summary>Runs once, enabled or not, when the component is first on an active entity.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnActivate()
    {
    }

    /// <summary>Runs once, after the first activation and before the first frame callback of either kind.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>
    /// Runs after every component's frame callback and the routines, also in the frame of activation.
    /// </summary>
    protected virtual void OnAfterFrame()
    {
    }

    protected virtual void OnDeactivate()
    {
    }

    /// <summary>Runs on destruction, provided that <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected virtual void OnPauseChanged(bool isPaused)
    {
    }

    internal void AttachTo(Entity entity) =>
        _entity = _entity is null ? entity : throw new InvalidOperationException($"{this} can't be added twice.");

    internal void EnsureCreated()
    {
        if (!_isCreated && IsOnActiveEntity)
        {
            _isCreated = true;
            Call(Callback.Create);
        }
    }

    internal void EnsureStarted()
    {
        if (!_isStarted && IsRunning)
        {
            _isStarted = true;
            Call(Callback.Start);
        }
    }

    /// <summary>
    /// Acts on the present flags alone, so callbacks may switch entities on and off while others wait.
    /// </summary>
    internal void RefreshRunning()
    {
        bool shouldRun = _isCreated && Enabled && IsOnActiveEntity;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            UpdateFrameLists();
            Call(shouldRun ? Callback.Activate : Callback.Deactivate);
        }

        if (!IsOnActiveEntity)
        {
            StopAllRoutines();
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal bool Receive(string method, object? argument)
    {
        var receiver = _type.FindReceiver(method, argument?.GetType());
        try
        {
            receiver?.Invoke(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }

        return receiver is not null;
    }

    private protected override void TearDown()
    {
        RefreshRunning();
        if (_isCreated)
        {
            Call(Callback.Destroy);
        }

        _entity?.Detach(this);
        Stage.NoteDestroyedComponent();
    }

    private void UpdateFrameLists()
    {
        Stage.StructureVersion++;
        if (IsRunning && !_isStarted)
        {
            Stage.StartLater(this);
        }

        if (_type.HasFrame)
        {
            Stage.FrameListeners.Set(this, IsRunning);
        }

        if (_type.HasAfterFrame)
        {
            Stage.AfterFrameListeners.Set(this, IsRunning);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Frame:
                OnFrame();
                break;
            case Callback.AfterFrame:
                OnAfterFrame();
                break;
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Activate:
                OnActivate();
                break;
            case Callback.Start:
                OnStart();
                break;
            case Callback.Deactivate:
                OnDeactivate();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
            case Callback.GainFocus or Callback.LoseFocus:
                OnFocusChanged(callback == Callback.GainFocus);
                break;
            case Callback.Pause or Callback.Resume:
                OnPauseChanged(callback == Callback.Pause);
                break;
        }
    }
}
