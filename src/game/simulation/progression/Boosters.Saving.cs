/*
 * Saves the booster states and the time warp as JSON and restores them. Deserialize replaces the
 * states and drops the link to the level; FinishDeserialization must follow it, because only then
 * are the states tied to the level's records and the formula variables written again.
 */
namespace Wagonway.Game;

public sealed partial class Boosters : Persist.ISerializable
{
    public string GetPersistId() => nameof(Boosters);

    public string GetPersistType() => nameof(Boosters);

    public string GetPersistConfig() => nameof(Boosters);

    public string Serialize()
    {
        Persist.DictUnZip(_boosterMap, out var keys, out var values);
        return Json.Write(new Data
        {
            boosterMapKeys = keys,
            boosterMapValues = values,
            timewarpBooster = _timewarpBooster,
            Version = BoostersVersion,
        });
    }

    public void Deserialize(string data)
    {
        var saved = Json.Read<Data>(data);
        _boosterMap = Persist.DictZip(saved.boosterMapKeys, saved.boosterMapValues);
        _timewarpBooster = saved.timewarpBooster ?? new TimewarpBoosterData();
        // Loaded states have no config, because it is left out of the JSON. Clearing the link
        // makes the next EnsureBoosterMap attach it, even if the level is the same.
        _linkedLevel = null;
    }

    public void FinishDeserialization()
    {
        // The global save is first read before there is a level.
        if (CMConfig.Instance.CurrentLevel is not null)
        {
            EnsureBoosterMap(force: true);
            FillBoosterVariables(Now, Global.Instance.Variables.Vars);
        }
    }

    public sealed class Data
    {
        public List<string>? boosterMapKeys { get; set; }

        public List<BoosterData>? boosterMapValues { get; set; }

        public TimewarpBoosterData? timewarpBooster { get; set; }

        public int Version { get; set; }
    }
}
