namespace Wagonway.Host;

/// <summary>The canvases of a stage: their layout, their drawing and the pointer on them.</summary>
public sealed class UserInterface
{
    private readonly Stage _stage;
    private readonly List<Canvas> _canvases = [];
    private readonly MaskAtlas _atlas = new();
    private readonly HostScreens _screens;
    private Painter? _painter;
    private (int Structure, Vector2 Screen)? _laidOutFor;

    internal UserInterface(Stage stage)
    {
        _stage = stage;
        _screens = new HostScreens(stage);
        Typography = new Typography(stage.Content.Source);
        Pointer = new PointerRouter(this, stage.Screen);
    }

    /// <summary>Raised when any button or toggle accepts a click, which is the place for a click sound.</summary>
    public event Action<Selectable>? ControlUsed;

    /// <summary>The active canvases from the bottom to the top.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Finds the sprites that labels name in their text.</summary>
    public Func<string, Sprite?>? SpriteResolver
    {
        get => Typography.SpriteResolver;
        set => Typography.SpriteResolver = value;
    }

    /// <summary>The wording of the video spot and the notice dialog, for the game to translate.</summary>
    public HostTexts Texts { get; set; } = new();

    /// <summary>The element under the pointer.</summary>
    public Entity? PointerTarget => Pointer.Target;

    public bool IsPointerOver => PointerTarget is not null;

    /// <summary>Whether a notice or the video spot lies over the game.</summary>
    public bool IsCovered => _screens.IsAnyOpen;

    internal Typography Typography { get; }

    internal PointerRouter Pointer { get; }

    /// <summary>Shows a message above everything else, after any that are still waiting.</summary>
    public void ShowNotice(string title, string message, Action? onClosed = null, string? buttonText = null) =>
        _screens.Enqueue(new Notice(title, message), buttonText, onClosed);

    /// <summary>The topmost element that catches the pointer at a point in screen pixels.</summary>
    public Entity? Raycast(Vector2 point)
    {
        LayOutIfStale();
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest.Find(_canvases[i].Root, point) is { } element)
            {
                return element.Entity;
            }
        }

        return null;
    }

    /// <inheritdoc cref="Handlers.SendUpwards{T}"/>
    public bool SendUpwards<T>(Entity? start, Action<T> call)
        where T : class => Handlers.SendUpwards(start, call);

    /// <summary>Brings all rectangles up to date now. That happens by itself at the end of every frame.</summary>
    public void LayOut()
    {
        for (int i = 0; i < _canvases.Count; i++)
        {
            _canvases[i].LayOut();
        }

        _laidOutFor = (_stage.StructureVersion, _stage.Screen.Size);
    }

    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void NoteUsed(Selectable control) => Guarded.Raise(ControlUsed, control);

    internal void EndFrame()
    {
        _screens.OpenWhatIsDue();
        LayOut();
        Pointer.RefreshHover();
    }

    internal void Draw(DrawList list)
    {
        LayOutIfStale();
        _atlas.BeginFrame();
        _painter ??= new Painter(list, _atlas);
        foreach (var canvas in _canvases)
        {
            _painter.Begin(canvas.PixelsPerUnit);
            CanvasDrawing.Draw(_painter, canvas.Root);
        }
    }

    private void LayOutIfStale()
    {
        if (_laidOutFor != (_stage.StructureVersion, _stage.Screen.Size))
        {
            LayOut();
        }
    }
}
