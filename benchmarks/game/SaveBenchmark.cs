/*
 * Times a save and its commit on a level enlarged from the test fixture. LargeLevel edits the
 * fixture's map and its YAML configuration together, Run starts a game on the result with a
 * settings store in a temporary folder, and Figures measures a local function that changes state,
 * saves and commits. The folder must outlive the store, and the store the game.
 */
namespace Wagonway.Benchmarks;

/// <summary>One save of a large level, with its durable commit to a real settings file.</summary>
internal sealed class SaveBenchmark : IBenchmark
{
    private const int Nodes = 24;
    private const int Transports = 22;

    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("wagonway-");
        try
        {
            // Disposal runs in reverse order: first the game, then the store, and the finally
            // block deletes the folder last, when nothing of theirs should still be open in it.
            using var store = new SqliteSettingsStore(folder.FullName);
            using var game = new TestGame(LargeLevel(), configure: options => options with { SettingsStore = store });
            game.App.OnContinue();
            game.Run(30);
            // Figures returns a filled array, so the measuring is over before the game and the
            // store are disposed. A lazy sequence would run after that.
            return Figures(game);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Figure[] Figures(TestGame game)
    {
        void Save()
        {
            // The store skips values that haven't changed, so both sets must differ from the last save.
            game.Global.GameTime.CurrentTime++;
            game.Give("penny", 1);
            game.App.DoSave();
            game.Stage.Settings.Commit();
        }

        // 24 + 22 = 46, used below as both lower and upper bound, so a level that was not enlarged
        // as planned shows as a missed target.
        const int Objects = Nodes + Transports;
        return
        [
            new("objects in the level", game.Stage.FindAll<UpgradeAndLockable>().Count, "", Objects, Objects),
            new("one save with its commit", Measure.Milliseconds(Save), "ms", Most: 5),
            new("allocated by one save", Measure.AllocatedBytes(Save, runs: 100) / 1024, "KB"),
            new("the level's save document", game.Stage.Settings.GetString("valley_state").Length / 1024.0, "KB"),
        ];
    }

    // The fixture's first level has four nodes and two lines; the rest are copies of its lumber camp and its line.
    private static MemoryContentSource LargeLevel()
    {
        var content = TestContent.Fixture();
        var map = Json.Read<MapLoader.Data>(content.TextOf("Maps/level0.json"));
        var camps = Enumerable.Range(0, Nodes - map.Nodes.Length)
            .Select(i => new Map.MapObject { Name = $"camp_{i}", Position = new Vector3(i - 10, -10, 0) })
            .ToList();
        // Each copy starts at its camp and leads to the origin: for the camp at (-10, -10, 0) the
        // second point is (10, 10, 0), relative to the line's position.
        var lines = camps
            .Select(camp => map.Transports[0] with
            {
                Name = $"line_{camp.Name}",
                Position = camp.Position,
                Points = [Vector3.Zero, -camp.Position],
            })
            .Take(Transports - map.Transports.Length)
            .ToList();
        map = map with { Nodes = [.. map.Nodes, .. camps], Transports = [.. map.Transports, .. lines] };
        // The camp records go in just before the transports section and the line records at the
        // very end, so transports must stay the last section of the fixture's YAML, which must
        // also define the anchors producer and line.
        string campRecords = string.Concat(camps.Select(camp => $"  {camp.Name}: *producer\n"));
        return content
            .Add("Maps/level0.json", Json.Write(map))
            .Replace("Configs/level0.yaml", "\ntransports:", campRecords + "\ntransports:")
            .Append("Configs/level0.yaml", string.Concat(lines.Select(line => $"  {line.Name}: *line\n")));
    }
}
