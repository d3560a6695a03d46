namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The tutorial.</summary>
public sealed class Tutorial : Component, Persist.ISerializable
{
    public void Init()
    {
    }

    public void ActionSolve(GameEventTracker.GameEvent actionId, string? actionSubId)
    {
    }

    public void CheckStepConditions(GameEventTracker.GameEvent actionId, string? actionSubId)
    {
    }

    public void CheckStepSolve(GameEventTracker.GameEvent actionId, string? actionSubId)
    {
    }

    public string GetPersistId() => nameof(Tutorial);

    public string GetPersistType() => nameof(Tutorial);

    public string GetPersistConfig() => nameof(Tutorial);

    public string Serialize() => "{}";

    public void Deserialize(string data)
    {
    }

    public void FinishDeserialization()
    {
    }
}
