namespace Wagonway.Game;

/// <summary>Arranges its element for a wide or a tall window, and again whenever the window turns.</summary>
/// <remarks>It looks as the element appears, and its canvas tells it of a turn before laying out anew.</remarks>
public sealed class WindowShape : Component
{
    private bool? _tall;
    private Canvas? _canvas;

    /// <summary>Given the element and whether the window is tall.</summary>
    public required Action<Entity, bool> Arrange { get; init; }

    public static bool IsTall(Stage stage) => Canvas.IsTall(stage.Screen.Size);

    protected override void OnActivate()
    {
        _canvas = Entity.GetInParent<Canvas>();
        _canvas?.ShapeChanged += Refresh;
        Refresh();
    }

    protected override void OnDeactivate() => _canvas?.ShapeChanged -= Refresh;

    private void Refresh()
    {
        bool tall = IsTall(Stage);
        if (tall != _tall)
        {
            _tall = tall;
            Arrange(Entity, tall);
        }
    }
}
