namespace Wagonway.Game;

/// <summary>The stored-settings keys of one save set.</summary>
public readonly record struct SaveKeys(string Prefix)
{
    /// <summary>The save document.</summary>
    public string State => Prefix + "state";

    /// <summary>The document's format version, which also marks that a save exists.</summary>
    public string Version => Prefix + "version";

    /// <summary>A second copy of the document, which takes the place of a damaged first.</summary>
    public string Spare => Prefix + "spare";

    /// <summary>Tells which of the two copies is as the game wrote it, when they differ.</summary>
    public string Checksum => Prefix + "checksum";

    /// <summary>Where unreadable documents are kept, counted from 1.</summary>
    public string Damaged(int number) => FormattableString.Invariant($"{Prefix}damaged{number}");

    /// <summary>Deletes the save. Documents that were set aside stay.</summary>
    public void DeleteFrom(StoredSettings settings)
    {
        settings.Delete(State);
        settings.Delete(Spare);
        settings.Delete(Checksum);
        settings.Delete(Version);
    }
}
