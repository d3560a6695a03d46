/*
 * Saves the tutorial as two parallel lists, step ids and their progress, and rebuilds the step map
 * from them. Deserialize restores only the states, so FinishDeserialization must follow it to tie
 * the steps to their configuration again.
 */
using System.Text.Json.Serialization;

namespace Wagonway.Game;

public sealed partial class Tutorial : Persist.ISerializable
{
    public string GetPersistId() => nameof(Tutorial);

    public string GetPersistType() => nameof(Tutorial);

    public string GetPersistConfig() => nameof(Tutorial);

    public string Serialize()
    {
        Persist.DictUnZip(TutorialStepMap, out var keys, out var values);
        return Json.Write(new Data { TutorialStepKeys = keys, TutorialStepValues = values });
    }

    public void Deserialize(string data)
    {
        var saved = Json.Read<Data>(data);
        TutorialStepMap = Persist.DictZip(saved.TutorialStepKeys, saved.TutorialStepValues);
    }

    /// <summary>
    /// Forced, because a restored map is not empty and would otherwise be left as it is: its steps
    /// would have no configuration, and steps that are new in the configuration would be missing.
    /// </summary>
    public void FinishDeserialization() => EnsureTutorialStepMap(force: true);

    /// <summary>The save record. The sub-step is not part of it, so a restart begins the current step again.</summary>
    public sealed class Data
    {
        public List<string>? TutorialStepKeys { get; set; }

        public List<TutorialStepData>? TutorialStepValues { get; set; }
    }

    /// <summary>The progress of one step.</summary>
    public sealed class TutorialStepData
    {
        public enum TutorialState
        {
            UNAVAILABLE,
            AVAILABLE,
            SOLVED,
        }

        public TutorialState state { get; set; }

        [JsonIgnore]
        public GlobalConfig.TutorialStep? config { get; set; }
    }
}
