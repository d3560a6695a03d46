/*
 * Checks how YAML files become objects, how faults in them are reported and how changed files
 * reach objects already in use. Read puts a text into the in-memory source as Configs/level.yaml
 * and has the stage's reader fill a Level from it. Level and Site are the targets: their member
 * names are the keys of the files, and their initial values show what a file left untouched.
 */
namespace Wagonway.Host.Tests;

public sealed class ConfigReaderTests : IDisposable
{
    private readonly MemoryContentSource _files = new();
    private readonly TestStage _test;

    public ConfigReaderTests()
    {
        _test = new TestStage(options => options with { ContentSource = _files });
        Reader.AddFolder("Configs");
        // Formula is built by this reader from the node's raw text and location, so a test can see
        // where in the file a value came from.
        Reader.AddValueReader<Formula>((_, node) => new Formula(node.Text, node.Location));
    }

    /// <summary>
    /// The names are matched against the text of a file. STATION has the value 0 and is therefore
    /// the kind of a Site that names none.
    /// </summary>
    private enum Kind
    {
        STATION,
        REFINERY,
    }

    private ConfigReader Reader => _test.Stage.Configuration;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_file_fills_what_it_names_and_leaves_the_other_defaults()
    {
        var level = Read("""
            camera: {x: 1, z: -50}
            focus: [2, 3.5]
            packs: [a, "b"]
            limit:
            conditions: [{year: 1e3}, {}]
            nodes:
              mill: {kind: REFINERY, cost: level * 2, open: true}
              farm:
            """);

        Assert.Equal((new Vector3(1, 0, -50), new Vector2(2, 3.5f)), (level.camera, level.focus));
        Assert.Equal(["a", "b"], level.packs);
        // A key without a value sets null, which replaces the initial 5, whereas the title is not
        // mentioned and keeps its default.
        Assert.Equal((null, "default"), (level.limit, level.title));
        Assert.Equal(1000, level.conditions[0]["year"]);
        Assert.Equal(["mill", "farm"], level.nodes.Keys);
        Assert.Equal(
            new Site { kind = Kind.REFINERY, cost = new Formula("level * 2", "level.yaml:7"), open = true },
            level.nodes["mill"]);
        // An entry without a value still makes a record, with size 4 and the other defaults,
        // rather than a null.
        Assert.Equal(new Site(), level.nodes["farm"]);
    }

    [Fact]
    public void Own_keys_beat_merged_ones_and_an_alias_makes_its_own_record()
    {
        var level = Read("""
            .shared:
              big: &big {size: 9, open: true}
              small: &small {size: 1, kind: REFINERY}
            nodes:
              a: {open: false, <<: [*big, *small]}
              b: {<<: *small, size: 2}
              c: *big
              d: *big
            """);

        // The own "open: false" beats the true of big. Size 9 comes from big, since the earlier of
        // two merged maps wins over the 1 of small, and the kind comes from small, as big has
        // none.
        Assert.Equal(new Site { size = 9, kind = Kind.REFINERY }, level.nodes["a"]);
        // The own size wins although it is written after the merge, so the order of the keys does
        // not matter here.
        Assert.Equal(new Site { size = 2, kind = Kind.REFINERY }, level.nodes["b"]);
        // Both entries are aliases of one anchor. Separate records keep a later change of one from
        // showing in the other.
        Assert.NotSame(level.nodes["c"], level.nodes["d"]);
    }

    /// <summary>
    /// Keys are case-sensitive, and Count is refused because it has no setter. An enum takes names
    /// but not numbers, and '1,5' is no number whatever the culture of the machine. An anchor is
    /// not yet known inside its own map, which rules out endless merging. Rows that end after the
    /// line number, or are empty, leave the wording to the YAML parser.
    /// </summary>
    [Theory]
    [InlineData("title: a\nTitle: b", "2: Title: unknown key")]
    [InlineData("Count: 3", "1: Count: unknown key")]
    [InlineData("nodes:\n  mill:\n    size: 1.5", "3: nodes.mill.size: expected a whole number, found \"1.5\"")]
    [InlineData("nodes:\n  mill:\n    kind: 7", "3: nodes.mill.kind: expected one of STATION, REFINERY")]
    [InlineData("nodes:\n  mill:\n    cost: [1]", "3: nodes.mill.cost: expected a single value, found a list")]
    [InlineData("conditions:\n- {a: 1}\n- {a: '1,5'}", "3: conditions[1].a: expected a number")]
    [InlineData("camera: [1, 2]", "1: camera: expected a vector [x, y, z]")]
    [InlineData("packs: a", "1: packs: expected a list")]
    [InlineData("nodes:\n  mill: {}\n  mill: {}", "3: nodes.mill: the key is given twice")]
    [InlineData("nodes:\n  mill: &loop {<<: *loop}", "2: nodes.mill.<<: there is no anchor &loop")]
    [InlineData("title: a\nlimit: 1: 2", "2: ")]
    [InlineData("packs: [a\ntitle: b\n", "")]
    [InlineData("# nothing", "1: the file is empty")]
    public void A_fault_names_its_file_line_and_key(string yaml, string expected) =>
        Assert.StartsWith("level.yaml:" + expected, Assert.Throws<ConfigException>(() => Read(yaml)).Message);

    /// <summary>
    /// Reading goes on after a fault, so one exception carries the bad value, the unknown key and
    /// the wrong shape, in the order of the lines.
    /// </summary>
    [Fact]
    public void All_faults_of_a_file_are_reported_together() => Assert.Equal(
        [(1, "limit"), (2, "colour"), (3, "nodes")],
        Assert.Throws<ConfigException>(() => Read("limit: x\ncolour: red\nnodes: []")).Faults
            .Select(fault => (fault.Line, fault.Key)));

    [Fact]
    public void Preloading_ends_whatever_the_files_hold_and_a_missing_file_is_named()
    {
        int calls = 0;
        _files.Add("Configs/broken.yaml", "{{{");
        Reader.WhenPreloaded(() => calls++);
        // A callback given before preloading has to wait; the one given afterwards is still
        // called, which makes two. The unreadable file must not hold up either.
        Assert.Equal(0, calls);

        Reader.Preload();
        Reader.WhenPreloaded(() => calls++);

        Assert.Equal(2, calls);
        Assert.StartsWith("absent.yaml: ", Assert.Throws<ConfigException>(() => Reader.Read<Level>("absent")).Message);
    }

    [Fact]
    public void A_changed_file_is_applied_to_the_records_in_use_and_a_broken_one_is_logged()
    {
        List<string> reloaded = [];
        var level = Read("nodes: {mill: {size: 1}}");
        var mill = level.nodes["mill"];
        Reader.FileReloaded += reloaded.Add;
        _files.Add("Configs/level.yaml", "nodes: {mill: {size: 2}}");
        _test.Run(1);
        // The file has changed, but reloading is still off and so the record keeps its 1. Once it
        // is switched on, this earlier change is picked up too.
        Assert.Equal(1, mill.size);

        Reader.ReloadOnChange = true;
        _test.Run(2);
        _files.Add("Configs/level.yaml", "nodes: {mill: {size: 3");
        _test.Run(2);

        // The broken text leaves the last good value in place, raises no second FileReloaded and
        // is logged as the one problem.
        Assert.Equal(2, mill.size);
        // The existing record is changed in place, despite its init-only properties, so code that
        // holds on to it sees the new size.
        Assert.Same(mill, level.nodes["mill"]);
        Assert.Equal(["level"], reloaded);
        Assert.Single(_test.Problems);
    }

    private Level Read(string yaml)
    {
        _files.Add("Configs/level.yaml", yaml);
        return Reader.Read<Level>("level");
    }

    private sealed record Formula(string Text, string Source);

    /// <summary>
    /// Being a record, Site compares by value, which lets the tests check a whole entry with a
    /// single Assert.Equal.
    /// </summary>
    private sealed record Site
    {
        public Kind kind { get; init; }

        public int size { get; init; } = 4;

        public bool open { get; init; }

        public Formula? cost { get; init; }
    }

    private sealed class Level
    {
        public string title = "default";

        public int? limit { get; set; } = 5;

        public Vector3 camera { get; set; }

        public Vector2? focus { get; set; }

        public string[] packs { get; set; } = [];

        public List<Dictionary<string, double>> conditions { get; set; } = [];

        /// <summary>
        /// There is no setter, so the reader has to fill the dictionary that is already there.
        /// </summary>
        public Dictionary<string, Site> nodes { get; } = [];

        public int Count => nodes.Count;
    }
}
