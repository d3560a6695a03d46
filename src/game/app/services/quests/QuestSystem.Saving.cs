/*
 * Saves quest progress as two lists, ids and states, matched by position. Deserialize replaces the
 * map, and FinishDeserialization must follow it to attach the level's configs again and announce
 * the change.
 */
using System.Text.Json.Serialization;

namespace Wagonway.Game;

public sealed partial class QuestSystem : Persist.ISerializable
{
    public string GetPersistId() => nameof(QuestSystem);

    public string GetPersistType() => nameof(QuestSystem);

    public string GetPersistConfig() => nameof(QuestSystem);

    public string Serialize()
    {
        Persist.DictUnZip(QuestMap, out var keys, out var values);
        return Json.Write(new Data { QuestMapKeys = keys, QuestMapValues = values });
    }

    public void Deserialize(string data)
    {
        var saved = Json.Read<Data>(data);
        QuestMap = Persist.DictZip(saved.QuestMapKeys, saved.QuestMapValues);
    }

    public void FinishDeserialization()
    {
        // Also adds quests of the level that the save lacks, as ACTIVE. A saved quest that the
        // level no longer has keeps a null config, so PayoutReward passes it over.
        EnsureQuestMap();
        HVMessenger.Broadcast(UpdatedMessage);
    }

    /// <summary>The save record.</summary>
    public sealed class Data
    {
        public List<string>? QuestMapKeys { get; set; }

        public List<QuestData>? QuestMapValues { get; set; }
    }

    /// <summary>The progress of one quest.</summary>
    public sealed class QuestData
    {
        public enum QuestState
        {
            /// <summary>
            /// First, and so the state of a new QuestData.
            /// </summary>
            ACTIVE,
            SOLVED,
            REWARDED,
        }

        public QuestState state { get; set; }

        [JsonIgnore]
        public LevelConfig.Quest? config { get; set; }
    }
}
