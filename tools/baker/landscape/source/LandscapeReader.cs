/*
 * Fills a Landscape from text, one statement after another. MapFile gives the map whose layout
 * Read needs; Read then sends the later statements through Words.ReadAll to the instance's own
 * Read, which picks an action by keyword. Shapes of the land go straight into the Landscape, while
 * planting lines go to a Planter that works on the same catalogue and props. Patches, lanes, towns
 * and fields read their children in a nested ReadAll. Values leave a line in the order written, so
 * the order of calls here is the syntax of the file.
 */
namespace Wagonway.Baker;

/// <summary>Reads a *.landscape file, whose words are described in content/Landscapes/README.md.</summary>
internal sealed class LandscapeReader
{
    /// <summary>
    /// Without these lines the landscape would keep an empty meadow and default colours.
    /// </summary>
    private static readonly string[] Required = ["meadow", "water", "track", "yards"];
    private static readonly string[] RequiredModels = [Railway.BufferStop, Bridges.ForTrack, Bridges.ForLanes];

    private readonly ModelLibrary _library;
    private readonly Landscape _land;
    private readonly Planter _planter;

    private LandscapeReader(ModelLibrary library, MapLayout map)
    {
        (_library, _land) = (library, new Landscape(library, map));
        // The planter is given the landscape's own lists, so the landscape has to exist first.
        _planter = new Planter(_land.Catalogue, _land.Props);
    }

    /// <summary>The map file that a source names on its first line.</summary>
    public static string MapFile(string file, string text) => Statement.Parse(file, text) switch
    {
        [{ Head: ("map", [var name]) }, ..] => $"Maps/{name}.json",
        _ => throw new BakeException(file, 1, "begin with 'map NAME'"),
    };

    public static Landscape Read(string file, string text, ModelLibrary library, MapLayout map)
    {
        // The code asks for these models itself, whatever the statements say, so they are checked
        // before a line is read.
        if (RequiredModels.Except(library.Names(ModelKind.Model)).FirstOrDefault() is { } model)
        {
            throw new BakeException(file, 1, $"the region's scenery has no model '{model}'");
        }

        var statements = Statement.Parse(file, text);
        var reader = new LandscapeReader(library, map);
        // The first statement is the 'map' line, which the keyword switch would refuse.
        Words.ReadAll(statements.Skip(1), library, reader.Read);
        // Only top-level words count here, not children. The check follows the reading, so a
        // faulty line is reported before a missing one.
        return Required.Except(statements.Select(statement => statement.Head.Word)).FirstOrDefault() is { } missing
            ? throw new BakeException(file, 1, $"a '{missing}' line is missing")
            : reader._land;
    }

    /// <summary>
    /// Takes colours up to the end of the line. Below the least count it asks even when nothing is
    /// left, so that Colour raises the fault: a 'meadow' with one colour fails on its second.
    /// </summary>
    private static IEnumerable<Vector3> Colours(Words words, int least)
    {
        for (int count = 0; count < least || words.HasMore; count++)
        {
            yield return words.Colour();
        }
    }

    private void Read(Words words)
    {
        // Choosing an action reads nothing yet. Arguments are evaluated from left to right, so
        // 'track' takes three colours and then a size. A second 'water', 'track', 'yards' or
        // 'coast' line replaces the first, while the lists keep growing.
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
            "patch" => () => ReadPatch(words),
            "cliff" => () => _land.Cliffs.Add(new Cliff(words.Colour(), words.Size(), words.Curve())),
            "lane" or "road" => () => ReadLane(words),
            "field" => () =>
                ReadField(words, new Field(words.Colour(), words.Point(), new(words.Size(), words.Size()))),
            "town" => () => ReadTown(words),
            "trackside" => () => _planter.Trackside(words, _land.Railway.Tracks),
            "mix" => () => _land.Catalogue.AddMix(words),
            "peak" => () => _land.Catalogue.AddPeak(words),
            "put" => () => _planter.Put(words),
            "line" => () => _planter.Line(words),
            "wood" => () => _land.Woods.Add(_planter.Group(words)),
            "group" => () => _planter.Group(words),
            "scatter" => () => _planter.Scatter(words, Footing.Wild),
            "shore" => () => _planter.Scatter(words, Footing.Shore),
            "glimpse" => () => _land.Glimpses.Add(words.Point()),
            _ => throw words.Statement.Fault($"'{words.Keyword}' means nothing in a landscape"),
        };
        read();
    }

    private void ReadPatch(Words header)
    {
        // The blob takes all that is left of the line, so the colour must be read before it.
        var (colour, shape) = (header.Colour(), header.Blob());
        _land.Patches.Add((colour, shape));
        ReadChildren(header, "cover", words => _planter.Cover(words, shape));
    }

    private void ReadLane(Words header)
    {
        var lane = new Lane(header.Colour(), header.Size(), header.Curve(), IsPaved: header.Keyword == "road");
        _land.Lanes.Add(lane);
        ReadChildren(header, "traffic", words => _planter.Traffic(words, lane));
    }

    /// <summary>
    /// Lets a single keyword stand among the children; another one stops the reading with a fault.
    /// </summary>
    private void ReadChildren(Words header, string keyword, Action<Words> read) =>
        Words.ReadAll(header.Statement.Children, _library, words =>
            read(words.Keyword == keyword ? words : throw words.Statement.Fault($"only '{keyword}' may stand here")));

    /// <summary>
    /// Splits the town into blocks and treats each as a field: its streets join the lanes, and the
    /// town's children are read afresh for it.
    /// </summary>
    private void ReadTown(Words header)
    {
        var (paving, asphalt) = (header.Colour(), header.Colour());
        foreach (var block in Town.Blocks(paving, header.Blob(), _land.Railway))
        {
            Lane[] streets = [.. Town.Streets(block, asphalt)];
            _land.Lanes.AddRange(streets);
            ReadField(header, block, streets);
        }
    }

    /// <summary>
    /// The children run in order on one captured field, so 'furrows', 'pasture' and 'quay' affect
    /// only the planting lines below them. 'traffic' gets the first two streets at most.
    /// </summary>
    private void ReadField(Words header, Field field, params Lane[] streets)
    {
        Words.ReadAll(header.Statement.Children, _library, words =>
        {
            // A line's own chance depends on its values alone, which would repeat the same draws
            // in each block of a town. The centre tells the blocks apart: at (2, 3) it adds 1954 +
            // 393 = 2347 to the seed.
            words.Chance = new Random(words.Chance.Next() + (int)(field.Centre.X * 977 + field.Centre.Y * 131));
            Action read = words.Keyword switch
            {
                "furrows" => () => field = field with { Furrows = words.Size() },
                "pasture" => () => field = field with { IsPasture = true },
                "quay" => () => field = field with { Wall = words.Colour() },
                "rows" => () => _planter.Rows(words, field),
                "border" => () => _planter.Border(words, field),
                "herd" => () => _planter.Herd(words, field),
                "traffic" => () => _planter.Traffic(words, [.. streets.Take(2)]),
                _ => throw words.Statement.Fault($"'{words.Keyword}' means nothing in a field"),
            };
            read();
        });
        // Added last, because the changes above replace the record with a copy instead of altering
        // it.
        _land.Fields.Add(field);
    }
}
