namespace Wagonway.Game;

/// <summary>
/// Shows the clouds that were drawn for one area, at their true size however the entity is stretched.
/// </summary>
public sealed class AreaClouds(SpriteRenderer picture) : Component
{
    public static Entity Create()
    {
        var picture = new SpriteRenderer();
        return new Entity("Clouds", new AreaClouds(picture), new Entity("Picture", picture));
    }

    public void Show(string area)
    {
        var stretch = Transform.LocalScale;
        picture.Transform.LocalScale = new Vector3(1 / stretch.X, 1 / stretch.Y, 1);
        picture.Sprite = AssetManager.Instance.GetSprite($"clouds_{area}");
    }
}
