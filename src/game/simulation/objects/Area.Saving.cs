/*
 * Saves an area's name and whether it is still covered; loading restores both, then a second step
 * brings the objects beneath and the era into line with them.
 */
namespace Wagonway.Game;

public sealed partial class Area : Persist.ISerializable
{
    public string GetPersistId() => Name;

    public string GetPersistType() => nameof(Area);

    public string GetPersistConfig() => Name;

    public string Serialize() => Json.Write(new Data { Name = Name, Visible = Visible });

    public void Deserialize(string data)
    {
        var saved = Json.Read<Data>(data);
        Name = saved.Name ?? Name;
        Visible = saved.Visible;
        FitToBounds();
    }

    public void FinishDeserialization()
    {
        if (Visible)
        {
            HideObjectsBelow(Stage.FindAll<UpgradeAndLockable>());
        }
        else
        {
            // Repeats the uncovering and era entry of a purchase, without its analytics or era
            // intro.
            Uncover();
            EnterEra();
        }
    }

    public sealed class Data
    {
        public string? Name { get; set; }

        public bool Visible { get; set; }
    }
}
