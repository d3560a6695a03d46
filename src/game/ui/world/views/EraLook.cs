namespace Wagonway.Game;

/// <summary>
/// How a building looks in an era. Its sprites and pictures are baked once for the era in which it appears, under
/// their plain names, and again for every later era under the names followed by "_era" and its number.
/// </summary>
public static class EraLook
{
    public static string? Of(string? sprite, int eraLevel)
    {
        string? inEra = sprite is null ? null : $"{sprite}_era{eraLevel}";
        return inEra is not null && AssetManager.Instance.HasSprite(inEra) ? inEra : sprite;
    }
}
