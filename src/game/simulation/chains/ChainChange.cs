namespace Wagonway.Game;

/// <summary>Something bought for one part of a chain: levels, its next era, or storing its goods for a refinery.</summary>
public readonly record struct ChainChange(int Levels = 0, bool IsNextEra = false, bool IsStored = false)
{
    public static ChainChange Nothing => default;

    public static ChainChange NextLevel => new(Levels: 1);

    public static ChainChange NextEra => new(IsNextEra: true);

    /// <summary>The part's goods stored at the station, for the refinery that takes them.</summary>
    public static ChainChange Refinery => new(IsStored: true);
}
