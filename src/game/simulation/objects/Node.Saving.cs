/*
 * Turns a node into a JSON record and back, keyed by its name. Deserialize restores the state but
 * does not set Config, which comes from Init. FinishDeserialization then refreshes the display and
 * reports the loaded state.
 */
namespace Wagonway.Game;

public sealed partial class Node
{
    public override string GetPersistId() => Name;

    public override string GetPersistType() => nameof(Node);

    public override string GetPersistConfig() => Name;

    public override string Serialize()
    {
        // For a node that shares the wallet these are the wallet's amounts, so its product is
        // replaced below: with 500 in the wallet and 20 in its own store, 20 is recorded.
        var amounts = StorageOrMeta.GetAll();
        if (Config is { hasMetaStorage: true, produceResourceId: { } product })
        {
            // The lists are loaded into the node's own store, where the wallet's amount would be goods from nothing.
            amounts[product] = Storage.Get(product);
        }

        Persist.DictUnZip(amounts, out var keys, out var values);
        return Json.Write(new Data
        {
            IsLocked = IsLocked,
            Level = Level,
            EraLevel = EraLevel,
            Name = Name,
            Position = Transform.Position,
            CurrentMode = CurrentMode,
            InputStorage = InputStorage,
            OutputStorage = OutputStorage,
            LastProduceTimeStart = LastProduceTimeStart,
            LastProduceTimeStop = LastProduceTimeStop,
            ProduceTmpStorage = ProduceTmpStorage,
            StorageKeys = keys,
            StorageValues = values,
        });
    }

    public override void Deserialize(string data)
    {
        var saved = Json.Read<Data>(data);
        Restore(saved.IsLocked, saved.Level, saved.EraLevel, saved.StorageKeys, saved.StorageValues);
        Name = saved.Name ?? Name;
        CurrentMode = saved.CurrentMode;
        // The times and the pending output belong together: a batch saved with a stop time of 120
        // is credited by the first Simulate at 120 or later. Without ProduceTmpStorage, input
        // already taken would yield nothing.
        LastProduceTimeStart = saved.LastProduceTimeStart;
        LastProduceTimeStop = saved.LastProduceTimeStop;
        ProduceTmpStorage = saved.ProduceTmpStorage;
    }

    public override void FinishDeserialization()
    {
        ResetInWorldUI();
        if (!IsLocked)
        {
            Report(GameEventTracker.GameEvent.UPGRADE_AND_LOCKABLE_UNLOCK);
        }

        ReportLoadedEra();
    }
}
