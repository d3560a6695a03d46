namespace Wagonway.Host;

/// <summary>What labels share: the fonts and the source of inline sprites.</summary>
internal sealed class Typography(IContentSource content)
{
    private readonly Font?[] _fonts = new Font?[2];

    public Func<string, Sprite?>? SpriteResolver { get; set; }

    public Font Font(FontWeight weight) => _fonts[(int)weight] ??= Host.Font.Load(content, weight);

    public Sprite? FindSprite(ReadOnlySpan<char> name) => SpriteResolver?.Invoke(name.ToString());
}
