namespace Wagonway.Game;

/// <summary>
/// Shows the clouds that were drawn for one area, at their true size however the entity is stretched. They are asked
/// for at the end of the frame that shows them, so that the clouds of an area explored long ago are never loaded.
/// </summary>
public sealed class AreaClouds(SpriteRenderer picture) : Component
{
    private string? _area;

    public static Entity Create()
    {
        var picture = new SpriteRenderer();
        return new Entity("Clouds", new AreaClouds(picture), new Entity("Picture", picture));
    }

    public void Show(string area)
    {
        var stretch = Transform.LocalScale;
        picture.Transform.LocalScale = new Vector3(1 / stretch.X, 1 / stretch.Y, 1);
        picture.Sprite = null;
        _area = area;
    }

    protected override void OnAfterFrame()
    {
        if (_area is not null)
        {
            picture.Sprite = AssetManager.Instance.GetSprite($"clouds_{_area}");
            _area = null;
        }
    }
}
