namespace Wagonway.Game;

/// <summary>Looks up an effect's sprite each time it plays, because a pooled effect outlives a level's coin.</summary>
internal sealed class ParticleSprite(Func<string?> name) : Component
{
    private readonly List<Sprite> _sprites = [];

    public IReadOnlyList<Sprite> Sprites => _sprites;

    protected override void OnActivate()
    {
        _sprites.Clear();
        if (AssetManager.Instance.GetSprite(name()) is { } sprite)
        {
            _sprites.Add(sprite);
        }
    }
}
