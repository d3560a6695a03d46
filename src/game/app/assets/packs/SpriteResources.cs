namespace Wagonway.Game;

/// <summary>
/// A pack of sprites. Its sheets on demand, and the sheets of buildings' later looks beside its sheets, are loaded only
/// once one of their sprites is asked for.
/// </summary>
public sealed class SpriteResources(string path) : ResourcePack<Sprite>(path), ISprites
{
    // The sheets on demand that are not loaded yet, by the names of their sprites.
    private readonly Dictionary<string, string> _sheetsOnDemand = [];

    private protected override string MissingTilesetMessage => "Could not file tsx file ";

    public Sprite? GetSprite(string name) => Cache.GetValueOrDefault(name);

    public bool HasSprite(string name) => Cache.ContainsKey(name);

    /// <summary>Loads the sheet on demand that holds a sprite. False when the pack has none such to load.</summary>
    public bool LoadOnDemand(string name)
    {
        if (!_sheetsOnDemand.TryGetValue(name, out string? sheet))
        {
            return false;
        }

        foreach (string held in _sheetsOnDemand.Where(pair => pair.Value == sheet).Select(pair => pair.Key).ToList())
        {
            _sheetsOnDemand.Remove(held);
        }

        LoadFile(sheet);
        return true;
    }

    private protected override string NameOf(Sprite asset) => asset.Name;

    private protected override void OnLoaded()
    {
        _sheetsOnDemand.Clear();
        var onDemand = OnDemand.Select(file => file.StripFileExtension())
            .Select(sheet => (sheet, Stage.Current.Content.SpriteNamesIn(sheet)))
            .Concat(Files.SelectMany(file => LaterSheetsBeside(file.StripFileExtension())));
        foreach (var (sheet, names) in onDemand)
        {
            foreach (string name in names)
            {
                _sheetsOnDemand[name] = sheet;
            }
        }
    }

    private static IEnumerable<(string Sheet, IReadOnlyList<string> Names)> LaterSheetsBeside(string sheet)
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
