/*
 * Exercises Persist without a game, on the settings of a bare test stage. The constructor
 * registers three object types whose objects come from one shared list; a test adds Keepsakes to
 * that list, saves them or stores a handmade document, loads, and compares their states. Data is
 * kept under the prefix "p_", with the document in p_state and its format in p_version.
 */
namespace Wagonway.Game.Tests;

public sealed class PersistTests : TestStage
{
    private readonly Persist _persist;
    private readonly List<Keepsake> _objects = [];

    public PersistTests()
    {
        CMConfig.Instance = new CMConfig();
        _persist = new Entity().Add<Persist>();
        foreach (string type in (string[])["TechTree", "Node", "Area"])
        {
            // The list is searched when Persist asks, not at registration, so objects added later
            // by a test are found.
            _persist.RegisterObjectType(type, visit => _objects.FindAll(kept => kept.Type == type).ForEach(visit));
        }
    }

    /// <summary>
    /// The TechTree record comes first although its object was added last, because records follow
    /// the order of types rather than of creation. The filter leaves out "farm".
    /// </summary>
    [Fact]
    public void A_save_lists_the_accepted_objects_by_type_and_marks_its_version()
    {
        Add("Node", "mill", "{\"a\":1}");
        Add("Node", "farm");
        Add("TechTree", "TechTree", "t");

        _persist.Save("p_", kept => kept.GetPersistId() != "farm");

        Assert.Equal(
            """{"List":[{"id":"TechTree","type":"TechTree","config":"TechTree","data":"t"},"""
            + """{"id":"mill","type":"Node","config":"mill","data":"{\"a\":1}"}]}""",
            Stage.Settings.GetString("p_state"));
        Assert.Equal(4, Stage.Settings.GetInt("p_version"));
        // Switching loading off blocks CanLoad but does not hide that a save exists.
        CMConfig.Instance.Global.canLoad = false;
        Assert.Equal((false, true), (_persist.CanLoad("p_"), _persist.DoesSaveExist("p_")));
    }

    /// <summary>
    /// Each row shows what a format loses on loading. Version 0 records carry an id that matches no
    /// object, and just the tech tree finds its data; version 1 keeps the nodes and areas but not
    /// the tree. Below version 4 the stored language is dropped as well.
    /// </summary>
    [Theory]
    [InlineData(0, "tree", "fresh", "fresh", false)]
    [InlineData(1, "fresh", "station", "area", false)]
    [InlineData(3, "tree", "station", "area", false)]
    [InlineData(4, "tree", "station", "area", true)]
    public void Older_saves_are_migrated_as_they_load(
        int version, string tree, string station, string area, bool keepsLanguage)
    {
        Keepsake[] objects = [Add("TechTree", "TechTree"), Add("Node", "station3"), Add("Area", "area1")];
        string[] saved = ["tree", "station", "area"];
        var records = objects.Zip(saved, (kept, data) => Record(kept.Type, kept.Id, data));
        string document = Store(version, [.. records.Select(kept => version > 0 ? kept : kept with { id = "7" })]);
        TR.SetUserLanguage("de");

        _persist.Load("p_");

        Assert.Equal([tree, station, area], objects.Select(kept => kept.State));
        Assert.Equal(keepsLanguage, Stage.Settings.Has(TR.LanguageKey));
        // Migration happens in memory, so the stored document must be unchanged after a load.
        Assert.Equal(document, Stage.Settings.GetString("p_state"));
    }

    /// <summary>
    /// Two records for "mill" still finish it once, and "farm" is finished without having a record.
    /// The filtered-out area is neither loaded nor finished.
    /// </summary>
    [Fact]
    public void The_later_record_wins_and_only_the_loaded_types_are_finished()
    {
        Keepsake[] objects = [Add("Node", "mill"), Add("Node", "farm"), Add("Area", "area1")];
        Store(4, Record("Node", "mill", "first"), Record("Node", "mill", "second"), Record("Area", "area1", "open"));

        _persist.Load("p_", kept => kept.GetPersistType() != "Area");

        Assert.Equal([("second", 1), ("fresh", 1), ("fresh", 0)], objects.Select(kept => (kept.State, kept.Finishes)));
    }

    /// <summary>
    /// Records that could not be placed are held after loading and written again behind those of
    /// the live objects, hence the comparison from the second record on.
    /// </summary>
    [Fact]
    public void Records_without_an_object_or_of_an_unknown_type_are_skipped_but_not_lost()
    {
        var mill = Add("Node", "mill");
        Persist.DataObject[] strangers = [Record("Airship", "zeppelin", "z"), Record("Node", "renamed", "r")];
        Store(4, [.. strangers, Record("Node", "mill", "m")]);

        _persist.Load("p_");
        _persist.Save("p_");

        Assert.Equal("m", mill.State);
        Assert.Equal(strangers, Persist.DataObjects.TryParse(Stage.Settings.GetString("p_state"))![1..]);
    }

    /// <summary>
    /// The tech tree accepts its data before the node fails, so a load must be able to put back
    /// objects that it has already changed.
    /// </summary>
    [Fact]
    public void A_load_that_fails_half_way_leaves_every_object_as_it_was()
    {
        Keepsake[] objects = [Add("TechTree", "TechTree"), Add("Node", "mill")];
        Store(4, Record("TechTree", "TechTree", "tree"), Record("Node", "mill", Keepsake.Poison));

        Assert.Throws<UnreadableSaveException>(() => _persist.Load("p_"));

        Assert.All(objects, kept => Assert.Equal("fresh", kept.State));
    }

    /// <summary>
    /// The level set serialises without trouble and the global one throws. No key may exist
    /// afterwards, which means that both sets have to be ready before the first is written.
    /// </summary>
    [Fact]
    public void When_one_set_cannot_be_written_the_other_is_not_either()
    {
        Add("Node", "mill");
        Add("TechTree", "TechTree", Keepsake.Poison);

        Assert.Throws<FormatException>(() => _persist.SaveTogether(
            ("level_", kept => kept.GetPersistType() == "Node"), ("global_", kept => kept.GetPersistType() != "Node")));

        Assert.Empty(Stage.Settings.Keys);
    }

    [Fact]
    public void Maps_pass_through_two_lists()
    {
        Persist.DictUnZip(new Dictionary<string, int> { ["b"] = 1, ["a"] = 2 }, out var keys, out var values);

        // Keys and values are paired by position. With a repeated key the later value wins, here 2
        // from the values 1 and 2, and a missing list gives an empty map.
        Assert.Equal([new("b", 1), new("a", 2)], Persist.DictZip(keys, values).ToList());
        Assert.Equal(2, Persist.DictZip(["a", "a"], values)["a"]);
        Assert.Empty(Persist.DictZip<string, int>(keys, null));
    }

    private static Persist.DataObject Record(string type, string id, string data) =>
        new() { id = id, type = type, config = id, data = data };

    /// <summary>
    /// Writes the document and its version directly, bypassing Save, and returns the stored text
    /// for comparison.
    /// </summary>
    private string Store(int version, params Persist.DataObject[] records)
    {
        Stage.Settings.SetString("p_state", StoredSaves.Document(records));
        Stage.Settings.SetInt("p_version", version);
        return Stage.Settings.GetString("p_state");
    }

    private Keepsake Add(string type, string id, string state = "fresh")
    {
        _objects.Add(new Keepsake(type, id) { State = state });
        return _objects[^1];
    }

    /// <summary>
    /// A persisted object whose data is simply its State. The Poison text makes both saving and
    /// loading throw.
    /// </summary>
    private sealed record Keepsake(string Type, string Id) : Persist.ISerializable
    {
        public const string Poison = "poison";

        public string State { get; set; } = "";

        public int Finishes { get; private set; }

        public string GetPersistId() => Id;

        public string GetPersistType() => Type;

        public string GetPersistConfig() => Id;

        public string Serialize() => Checked(State);

        /// <summary>
        /// State is assigned before the check throws, so a poisoned object has changed too and
        /// needs restoring like the others.
        /// </summary>
        public void Deserialize(string data) => Checked(State = data);

        public void FinishDeserialization() => Finishes++;

        private static string Checked(string state) => state == Poison ? throw new FormatException() : state;
    }
}
