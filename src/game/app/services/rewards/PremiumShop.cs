namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>The premium shop's state.</summary>
public sealed class PremiumShop : Component, Persist.ISerializable
{
    public void SetLatestUnlockedArea(string? levelId, string? areaId)
    {
    }

    public string GetPersistId() => nameof(PremiumShop);

    public string GetPersistType() => nameof(PremiumShop);

    public string GetPersistConfig() => nameof(PremiumShop);

    public string Serialize() => "{}";

    public void Deserialize(string data)
    {
    }

    public void FinishDeserialization()
    {
    }
}
