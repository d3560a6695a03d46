namespace Wagonway.Game;

/// <summary>
/// Where the baker puts the looks of buildings in the eras after their first, which are loaded only while in use or
/// within reach. The baker compiles this class too, so it stands alone.
/// </summary>
public static class LaterLooks
{
    /// <summary>
    /// The sheet beside a sheet that holds each of its buildings' looks in so many eras after the first: the sheet
    /// "Sprites/coast_later1" holds the second look of every building of "Sprites/coast".
    /// </summary>
    public static string SheetOf(string sheet, int erasAfterFirst) => $"{sheet}_later{erasAfterFirst}";
}
