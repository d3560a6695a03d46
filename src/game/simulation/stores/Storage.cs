/*
 * Puts a StorageData into the scene and gives it a saved form. Reads and changes go straight to
 * the wrapped store, which keeps the amounts, the version and the statistics. Serialize writes the
 * amounts as two parallel lists, and Deserialize joins them again and hands them to the store;
 * rates and version are not saved.
 */
namespace Wagonway.Game;

/// <summary>A store that lives in the scene and is saved by itself: the wallet, and the lifetime production.</summary>
public sealed class Storage : Component, IStorage, Persist.ISerializable
{
    public string? PersistId { get; set; }

    /// <summary>The wrapped store, for code that treats it like a node's own.</summary>
    public StorageData Store { get; } = new();

    public int StorageVersion => Store.StorageVersion;

    public double Get(string? resourceId) => Store.Get(resourceId);

    public void Set(string resourceId, double amount) => Store.Set(resourceId, amount);

    public void Set(Dictionary<string, double> resources) => Store.Set(resources);

    /// <summary>Adds an amount, or pays a negative one. <paramref name="track"/> only marks a shop grant.</summary>
    public double Inc(
        double gameTime, string resourceId, double amount, bool ignoreStats = false, bool track = false) =>
        Store.Inc(gameTime, resourceId, amount, ignoreStats);

    /// <summary>
    /// Checks each sum before changing any amount, so a payment is made whole or not at all; a
    /// multiplier of -1 turns a price of 5 into -5.
    /// </summary>
    public void Inc(double gameTime, Dictionary<string, double> resources, double multiplier, bool track = false) =>
        Store.Inc(gameTime, resources, multiplier);

    public IEnumerable<HVTuple<string, double>> EnumAll() => Store.EnumAll();

    public void Clear() => Store.Clear();

    /// <summary>
    /// Compares at four decimals, so 4.99996 held covers a price of 5, and paying it leaves
    /// -0.00004.
    /// </summary>
    public bool HasAtLeast(Dictionary<string, double> resources) => Store.HasAtLeast(resources);

    /// <summary>
    /// Lets a due bin close even when no change arrives to do so.
    /// </summary>
    public void CheckStats(double currentTime) => Store.CheckStats(currentTime);

    public void ReadStorageContent(Dictionary<string, double> content) => Store.ReadStorageContent(content);

    public void ReadStorageStats(Dictionary<string, double> incPerSec, Dictionary<string, double> decPerSec) =>
        Store.ReadStorageStats(incPerSec, decPerSec);

    /// <summary>
    /// Stores without a PersistId share the fallback, so a second one needs its own.
    /// </summary>
    public string GetPersistId() => string.IsNullOrEmpty(PersistId) ? nameof(Storage) : PersistId;

    public string GetPersistType() => nameof(Storage);

    public string GetPersistConfig() => nameof(Storage);

    public string Serialize()
    {
        Persist.DictUnZip(Store.GetAll(), out var keys, out var values);
        return Json.Write(new Data { ResourceIdAmountMapKeys = keys, ResourceIdAmountMapValues = values });
    }

    public void Deserialize(string data)
    {
        var saved = Json.Read<Data>(data);
        // Restore swaps the amounts in without raising StorageVersion.
        Store.Restore(Persist.DictZip(saved.ResourceIdAmountMapKeys, saved.ResourceIdAmountMapValues));
    }

    public void FinishDeserialization()
    {
    }

    public sealed class Data
    {
        public List<string>? ResourceIdAmountMapKeys { get; set; }

        public List<double>? ResourceIdAmountMapValues { get; set; }
    }
}
