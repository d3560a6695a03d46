namespace Wagonway.Game;

/// <summary>A pulsing ring around the object whose popup is open.</summary>
public sealed class SelectionMarker : Component
{
    private const float Pulse = 0.025f;
    private const double PulseSeconds = 1.6;

    private readonly SpriteRenderer _ring = new();
    private float _width;

    public static Entity Create()
    {
        var marker = new SelectionMarker();
        return new Entity("Selection", marker, new Entity("Ring", marker._ring)).Inactive();
    }

    /// <summary>Moves the selection to an object's marker, with the ring lying where the object stands.</summary>
    public static void Show(Vector3 position, Vector3 ringCentre, float ringWidth)
    {
        var marker = Global.Instance.Selection.Require<SelectionMarker>();
        marker.Transform.Position = position;
        marker._ring.Transform.Position = ringCentre;
        marker._width = ringWidth;
        marker.Entity.SetActive(true);
    }

    protected override void OnAfterFrame()
    {
        _ring.Sprite ??= AssetManager.Instance.GetSprite("selection_ring");
        if (_ring.Sprite is { } sprite)
        {
            float pulse = 1 + (Pulse * (float)double.SinPi(2 * Stage.Clock.Time / PulseSeconds));
            _ring.Transform.LocalScale = new Vector3(_width * pulse / sprite.Size.X);
        }
    }
}
