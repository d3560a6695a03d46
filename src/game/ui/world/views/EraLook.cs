namespace Wagonway.Game;

/// <summary>
/// How a building or a line looks in an era. A building's sprites and pictures are baked once for the era in which it
/// appears, under their plain names, and again for every later era under the names followed by "_era" and its number.
/// A line is pictured by the vehicle of the era.
/// </summary>
public static class EraLook
{
    public static string? Of(string? sprite, int eraLevel)
    {
        string? inEra = sprite is null ? null : $"{sprite}_era{eraLevel}";
        return inEra is not null && AssetManager.Instance.HasSprite(inEra) ? inEra : sprite;
    }

    /// <summary>The picture of an object of the running level in an era.</summary>
    public static string? PictureOf(LevelConfig.UpgradeAndLockable config, bool isTransport, int eraLevel) =>
        isTransport ? RunningLevel.Config.eras[$"era{eraLevel}"].train : Of(config.previewSprite, eraLevel);
}
