namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Reports attribution milestones.</summary>
public sealed class Tracking : Component, Persist.ISerializable
{
    public List<int>? loginHourThreshold { get; set; }

    public List<int>? watchedVideos { get; set; }

    public static void SendTutorialCompletionEvent()
    {
    }

    public string GetPersistId() => nameof(Tracking);

    public string GetPersistType() => nameof(Tracking);

    public string GetPersistConfig() => nameof(Tracking);

    public string Serialize() => "{}";

    public void Deserialize(string data)
    {
    }

    public void FinishDeserialization()
    {
    }
}
