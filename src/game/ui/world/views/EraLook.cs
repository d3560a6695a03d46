namespace Wagonway.Game;

/// <summary>
/// How a building or a line looks in an era. A building's sprites and pictures are baked once for the era in which it
/// appears, under their plain names, and again for every later era under the names followed by "_era" and its number.
/// The later looks are loaded when they are first asked for, or earlier, by <see cref="Prepare"/>, as they come within
/// reach. A line is pictured by the vehicle of the era.
/// </summary>
public static class EraLook
{
    /// <summary>The name of a sprite's look in an era, or the sprite's own name when it has no look of that era.</summary>
    public static string? Of(string? sprite, int eraLevel)
    {
        if (sprite is null)
        {
            return null;
        }

        string inEra = $"{sprite}_era{eraLevel}";
        return AssetManager.Instance.HasSprite(inEra) ? inEra : sprite;
    }

    /// <summary>The picture of an object of the running level in an era.</summary>
    public static string? PictureOf(LevelConfig.UpgradeAndLockable config, bool isTransport, int eraLevel) =>
        isTransport ? RunningLevel.Config.eras[$"era{eraLevel}"].train : Of(config.previewSprite, eraLevel);

    /// <summary>Loads a look ahead of its use, so that the frame that first shows it need not wait for its page.</summary>
    public static void Prepare(string? sprite, int eraLevel) => Of(sprite, eraLevel);
}
