namespace Wagonway.Game;

/// <summary>What the boosters screen reads.</summary>
public interface IBoosters
{
    /// <summary>Differs from the value last seen whenever a booster has changed since.</summary>
    int BoostersVersion { get; }

    /// <summary>Fills the maps, by booster id, for every booster of the level.</summary>
    void ReadBoosters(
        Dictionary<string, double> activeUntil,
        Dictionary<string, bool> canActivate,
        Dictionary<string, bool> canExtend,
        Dictionary<string, double> nextFreeTime,
        Dictionary<string, int> charges,
        Dictionary<string, double> activatedAt);
}
