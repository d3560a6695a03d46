/*
 * Supplies default wording that a notice picks up only when it is taken from the queue, so
 * replacing the queue's texts also rewords notices still waiting.
 */
namespace Wagonway.Host;

/// <summary>The wording of the notices about the save file.</summary>
public sealed record StorageTexts
{
    public string NotSavingTitle { get; init; } = "Progress is not being saved";

    public string NotSaving { get; init; } =
        "The save file cannot be written. Is the disk full, or the data folder read-only? "
        + "What was saved before is safe, and the game keeps trying.";

    public string NotLoadedTitle { get; init; } = "There was a problem with your save";

    /// <summary>
    /// Load joins this or Missing to Restored or StartedAfresh with a space, so each must stand as
    /// a whole sentence.
    /// </summary>
    public string Unreadable { get; init; } = "The save file could not be read. It is kept in the data folder.";

    public string Missing { get; init; } = "The save file is missing.";

    public string Restored { get; init; } =
        "The game goes on from the last good copy, so the last few minutes of play may be missing.";

    public string StartedAfresh { get; init; } = "There is no earlier copy, so the game starts afresh.";
}
