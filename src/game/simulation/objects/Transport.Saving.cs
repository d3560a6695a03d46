/*
 * Turns a transport into a JSON record and back, keyed by its name. Deserialize restores the
 * line's own state, and FinishDeserialization then links it to the stage's nodes and builds its
 * vehicles, so the nodes must exist by then.
 */
namespace Wagonway.Game;

public sealed partial class Transport
{
    public override string GetPersistId() => Name;

    public override string GetPersistType() => nameof(Transport);

    public override string GetPersistConfig() => Name;

    public override string Serialize()
    {
        Persist.DictUnZip(Storage.GetAll(), out var keys, out var values);
        return Json.Write(new Data
        {
            IsLocked = IsLocked,
            Level = Level,
            StorageKeys = keys,
            StorageValues = values,
            Name = Name,
            LastTransportTimeStart = LastTransportTimeStart,
            LastTransportTimeStop = LastTransportTimeStop,
            Position = Transform.Position,
            CurrentMode = CurrentMode,
            IsFrom = CurrentNode == From,
            IsTo = CurrentNode == To,
            EraLevel = EraLevel,
        });
    }

    public override void Deserialize(string data)
    {
        var saved = Json.Read<Data>(data);
        Restore(saved.IsLocked, saved.Level, saved.EraLevel, saved.StorageKeys, saved.StorageValues);
        Name = saved.Name ?? Name;
        // Looked up by the restored name, so it must follow the line above; trip times and
        // capacity are evaluated from this config.
        config = levelConfig.transports[Name];
        LastTransportTimeStart = saved.LastTransportTimeStart;
        LastTransportTimeStop = saved.LastTransportTimeStop;
        CurrentMode = saved.CurrentMode;
        Recalculate();
    }

    /// <summary>A loaded transport starts at <see cref="From"/>, wherever it was when it was saved.</summary>
    public override void FinishDeserialization()
    {
        ConnectToNodes(Stage.FindAll<Node>());
        // Needs the restored config and era to choose the vehicles, and gives back those already
        // held before it creates new ones.
        ResetTrainVisual();
        ResetInWorldUI();
        ReportLoadedEra();
    }
}
