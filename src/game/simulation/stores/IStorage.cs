namespace Wagonway.Game;

/// <summary>What a view reads of a store.</summary>
public interface IStorage
{
    /// <summary>Differs from the value last seen whenever an amount has been set since.</summary>
    int StorageVersion { get; }

    /// <summary>Writes every amount into <paramref name="content"/>, which is not emptied first.</summary>
    void ReadStorageContent(Dictionary<string, double> content);

    /// <summary>Writes the rates of the last closed statistics bin for every resource held.</summary>
    void ReadStorageStats(Dictionary<string, double> incPerSec, Dictionary<string, double> decPerSec);
}
