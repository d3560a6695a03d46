namespace Wagonway.Game;

/// <summary>Lays a grey face over a button that can't be used, since no tint can make a sprite grey.</summary>
public sealed class DisabledFace : Component, ICanvasDrawable
{
    private Sprite? _grey;

    public void Draw(Painter painter, Rect rect)
    {
        if (Entity.Require<Button>().State == ControlState.Disabled
            && (_grey ??= AssetManager.Instance.GetSprite("button_watch_disabled")) is { } grey)
        {
            painter.DrawSprite(rect, grey, Color.White);
        }
    }
}
