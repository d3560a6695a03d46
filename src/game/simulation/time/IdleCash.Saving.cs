/*
 * Carries the idle resource's income rate across saves: Serialize refreshes it from the wallet's
 * statistics before writing, Deserialize puts the stored rate back, and Init drops it to 0.
 */
namespace Wagonway.Game;

public sealed partial class IdleCash : Persist.ISerializable
{
    /// <summary>The last known income of the level's idle resource, as the wallet's statistics gave it.</summary>
    public double LastCashPerSecond { get; set; }

    public void Init() => LastCashPerSecond = 0;

    public string GetPersistId() => nameof(IdleCash);

    public string GetPersistType() => nameof(IdleCash);

    public string GetPersistConfig() => nameof(IdleCash);

    public string Serialize()
    {
        UpdateLastCashPerSecond();
        return Json.Write(new Data { LastCashPerSecond = LastCashPerSecond });
    }

    public void Deserialize(string data) => LastCashPerSecond = Json.Read<Data>(data).LastCashPerSecond;

    public void FinishDeserialization()
    {
    }

    private void UpdateLastCashPerSecond()
    {
        Dictionary<string, double> incPerSec = [];
        Global.Instance.MetaStorage.ReadStorageStats(incPerSec, decPerSec: []);
        var level = CMConfig.Instance.CurrentLevel;
        // Having no current level, or no entry for its idle resource, gives 0, which the check
        // below treats as no reading.
        double rate = level is null ? 0 : incPerSec.GetValueOrDefault(level.idleCashResource);
        // Only a positive rate replaces the stored one, so with 12 stored, a save made while the
        // statistics show 0 still writes 12.
        if (rate > 0)
        {
            LastCashPerSecond = rate;
        }
    }

    public sealed class Data
    {
        /// <summary>Always 0; the clock's own record holds the time of the save.</summary>
        public int LastSaveTimestamp { get; set; }

        public double LastCashPerSecond { get; set; }
    }
}
