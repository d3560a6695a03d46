namespace Wagonway.Baker;

/// <summary>Reads a *.landscape file, whose words are described in content/Landscapes/README.md.</summary>
internal sealed class LandscapeReader
{
    private static readonly string[] Required = ["meadow", "water", "track", "yards"];

    private readonly ModelLibrary _library;
    private readonly Landscape _land;
    private readonly Planter _planter;

    private LandscapeReader(ModelLibrary library)
    {
        (_library, _land) = (library, new Landscape(library));
        _planter = new Planter(_land.Catalogue, _land.Props);
    }

    /// <summary>The map file that a source names on its first line.</summary>
    public static string MapFile(string file, string text) => Statement.Parse(file, text) switch
    {
        [{ Head: ("map", [var name]) }, ..] => $"Maps/{name}.json",
        _ => throw new BakeException(file, 1, "begin with 'map NAME'"),
    };

    public static Landscape Read(string file, string text, ModelLibrary library)
    {
        var statements = Statement.Parse(file, text);
        var reader = new LandscapeReader(library);
        Words.ReadAll(statements.Skip(1), library, reader.Read);
        return Required.Except(statements.Select(statement => statement.Head.Word)).FirstOrDefault() is { } missing
            ? throw new BakeException(file, 1, $"a '{missing}' line is missing")
            : reader._land;
    }

    private static IEnumerable<Vector3> Colours(Words words, int least)
    {
        for (int count = 0; count < least || words.HasMore; count++)
        {
            yield return words.Colour();
        }
    }

    private void Read(Words words)
    {
        Action read = words.Keyword switch
        {
            "meadow" => () => _land.Meadow.AddRange(Colours(words, least: 2)),
            "flowers" => () => _land.Flowers.AddRange(Colours(words, least: 1)),
            "water" => () => _land.Water = new(words.Colour(), words.Colour(), words.Colour(), words.Colour()),
            "track" => () => _land.Track = new(words.Colour(), words.Colour(), words.Colour(), words.Size()),
            "yards" => () => _land.Yards = (words.Colour(), words.Colour()),
            "river" or "lake" => () => _land.Waters.Add(words.Blob()),
            "island" => () => _land.Islands.Add(words.Blob()),
            "coast" => () => _land.Coast = new Coastline(words.Discs(least: 2)),
            "beach" => () => _land.Beaches.Add(words.Blob()),
            "hill" => () => _land.Hills.Add((words.Number(), words.Blob())),
            "patch" => () => _land.Patches.Add((words.Colour(), words.Blob())),
            "cliff" => () => _land.Cliffs.Add(new Cliff(words.Colour(), words.Size(), words.Curve())),
            "lane" or "road" => () =>
                _land.Lanes.Add(new Lane(words.Colour(), words.Size(), words.Curve(), IsPaved: words.Keyword == "road")),
            "field" => () => _land.Fields.Add(ReadField(words)),
            "mix" => () => _land.Catalogue.AddMix(words),
            "peak" => () => _land.Catalogue.AddPeak(words),
            "put" => () => _planter.Put(words),
            "line" => () => _planter.Line(words),
            "wood" => () => _land.Woods.Add(_planter.Fill(words)),
            "group" => () => _planter.Fill(words),
            "scatter" => () => _planter.Scatter(words, Footing.Wild),
            "shore" => () => _planter.Scatter(words, Footing.Shore),
            "glimpse" => () => _land.Glimpses.Add(words.Point()),
            _ => throw words.Statement.Fault($"'{words.Keyword}' means nothing in a landscape"),
        };
        read();
    }

    private Field ReadField(Words header)
    {
        var field = new Field(header.Colour(), header.Point(), new Vector2(header.Size(), header.Size()));
        Words.ReadAll(header.Statement.Children, _library, words =>
        {
            Action read = words.Keyword switch
            {
                "furrows" => () => field = field with { Furrows = words.Size() },
                "quay" => () => field = field with { Wall = words.Colour() },
                "rows" => () => _planter.Rows(words, field),
                "border" => () => _planter.Border(words, field),
                "herd" => () => _planter.Herd(words, field),
                _ => throw words.Statement.Fault($"'{words.Keyword}' means nothing in a field"),
            };
            read();
        });
        return field;
    }
}
