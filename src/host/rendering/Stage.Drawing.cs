/*
 * Fills one draw list with the world as the main camera sees it and then with the interface, which
 * is drawn even when there is no camera.
 */
namespace Wagonway.Host;

public sealed partial class Stage
{
    private readonly DrawList _drawList = new();

    public Screen Screen { get; } = new();

    public ScreenCapture ScreenCapture { get; } = new();

    public DebugLines DebugLines { get; }

    internal List<Camera> Cameras { get; } = [];

    internal RenderQueue RenderQueue { get; } = new();

    /// <summary>Describes the present picture. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        _drawList.Clear(Screen.Width, Screen.Height);
        if (Camera.Main is { } camera)
        {
            DrawWorld(camera);
        }

        Interface.Draw(_drawList);
        return _drawList;
    }

    private void DrawWorld(Camera camera)
    {
        var view = camera.View;
        _drawList.Background = camera.Background;
        RenderQueue.Draw(view, _drawList);
        Handlers.Send<IAfterRenderHandler>(camera.Entity, static handler => handler.OnAfterRender());
        if (IsDebug)
        {
            Gizmos.Collect(this);
        }

        // Lines that the handlers above add would miss this frame if this came earlier. The view
        // is the one the renderers used, even if a handler has moved the camera.
        DebugLines.Draw(view, _drawList);
    }
}
