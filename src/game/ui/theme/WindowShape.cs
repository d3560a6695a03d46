namespace Wagonway.Game;

/// <summary>Arranges its element for a wide or a tall window, and again whenever the window turns.</summary>
/// <remarks>It looks as the element appears and after every frame, which is before that frame's layout.</remarks>
public sealed class WindowShape : Component
{
    private bool? _tall;

    /// <summary>Given the element and whether the window is tall.</summary>
    public required Action<Entity, bool> Arrange { get; init; }

    public static bool IsTall(Stage stage) => Canvas.IsTall(stage.Screen.Size);

    protected override void OnActivate() => Refresh();

    protected override void OnAfterFrame() => Refresh();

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
