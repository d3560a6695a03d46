namespace Wagonway.Game;

/// <summary>
/// A pack of sprites. The sheets of buildings' later looks beside its sheets are loaded only once one of their looks
/// is asked for.
/// </summary>
public sealed class SpriteResources(string path) : ResourcePack<Sprite>(path), ISprites
{
    // The sheets of later looks that are not loaded yet, by the names of their sprites.
    private readonly Dictionary<string, string> _laterSheets = [];

    private protected override string MissingTilesetMessage => "Could not file tsx file ";

    public Sprite? GetSprite(string name) => Cache.GetValueOrDefault(name);

    public bool HasSprite(string name) => Cache.ContainsKey(name);

    /// <summary>Loads the sheet that holds a later look, unless the pack has no such look or has it already.</summary>
    public void LoadLaterLook(string name)
    {
        if (_laterSheets.TryGetValue(name, out string? sheet))
        {
            foreach (string look in _laterSheets.Where(pair => pair.Value == sheet).Select(pair => pair.Key).ToList())
            {
                _laterSheets.Remove(look);
            }

            LoadFile(sheet);
        }
    }

    private protected override string NameOf(Sprite asset) => asset.Name;

    private protected override void OnLoaded()
    {
        _laterSheets.Clear();
        foreach (var (sheet, looks) in Files.SelectMany(file => LaterSheetsBeside(file.StripFileExtension())))
        {
            foreach (string look in looks)
            {
                _laterSheets[look] = sheet;
            }
        }
    }

    private static IEnumerable<(string Sheet, IReadOnlyList<string> Looks)> LaterSheetsBeside(string sheet)
    {
        for (int later = 1; ; later++)
        {
            string laterSheet = LaterLooks.SheetOf(sheet, later);
            if (Stage.Current.Content.SpriteNamesIn(laterSheet) is not [_, ..] looks)
            {
                yield break;
            }

            yield return (laterSheet, looks);
        }
    }
}
