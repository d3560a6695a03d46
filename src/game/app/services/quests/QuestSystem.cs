namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The level's quests.</summary>
public sealed class QuestSystem : Component, Persist.ISerializable
{
    public void Init()
    {
    }

    public void CheckEvent(GameEventTracker.GameEvent gameEvent, string? subIdentifier, double value)
    {
    }

    public string GetPersistId() => nameof(QuestSystem);

    public string GetPersistType() => nameof(QuestSystem);

    public string GetPersistConfig() => nameof(QuestSystem);

    public string Serialize() => "{}";

    public void Deserialize(string data)
    {
    }

    public void FinishDeserialization()
    {
    }
}
