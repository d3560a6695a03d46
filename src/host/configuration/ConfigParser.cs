/*
 * Reads YAML events by recursive descent: ReadNode takes one whole node and is called again by
 * ReadItems and ReadEntries for what lies inside. It leaves the stream just past that node, so the
 * reads must follow the order of the events. The anchors and the path of current keys belong to
 * one parse, and Parse makes a new instance for each text. Syntax errors and misplaced structure
 * both surface as a ConfigException with a line and key path.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Wagonway.Host;

/// <summary>Turns YAML text into <see cref="ConfigNode"/>s.</summary>
internal sealed class ConfigParser
{
    private const string MergeKey = "<<";

    private readonly string _file;
    private readonly Parser _parser;
    private readonly Dictionary<AnchorName, ConfigNode> _anchors = [];
    private readonly List<string> _path = [];

    private ConfigParser(string file, string text)
    {
        _file = file;
        _parser = new Parser(new StringReader(text));
    }

    private int Line => (int)(_parser.Current?.Start.Line ?? 1);

    public static ConfigNode Parse(string file, string text)
    {
        var parser = new ConfigParser(file, text);
        try
        {
            return parser.ReadDocument();
        }
        catch (YamlException error)
        {
            throw parser.Fault((int)error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up this way on some brackets that are never closed.
            throw parser.Fault(parser.Line, "this is not well-formed YAML");
        }
    }

    private ConfigNode ReadDocument()
    {
        _parser.Consume<StreamStart>();
        // An empty text, or one with comments alone, gives a stream without a document.
        if (!_parser.TryConsume<DocumentStart>(out _))
        {
            throw Fault(1, "the file is empty");
        }

        var root = ReadNode();
        _parser.Consume<DocumentEnd>();
        return _parser.Accept<StreamEnd>(out _) ? root : throw Fault(Line, "a file holds one document only");
    }

    private ConfigNode ReadNode()
    {
        if (_parser.TryConsume<AnchorAlias>(out var alias))
        {
            // An alias yields the very node of its anchor, so its Line is where the anchor stands.
            return _anchors.GetValueOrDefault(alias.Value)
                ?? throw Fault((int)alias.Start.Line, $"there is no anchor &{alias.Value} above");
        }

        var start = _parser.Consume<NodeEvent>();
        int line = (int)start.Start.Line;
        // Quoting matters for null: a plain ~ or null sets IsNull, while a quoted "null" is
        // ordinary text. The last case is a map, the one kind of node event left.
        var node = start switch
        {
            Scalar scalar => new ConfigNode(_file, line)
            {
                Text = scalar.Value,
                IsNull = scalar is { Style: ScalarStyle.Plain, Value: "" or "~" or "null" },
            },
            SequenceStart => new ConfigNode(_file, line) { Items = ReadItems() },
            _ => new ConfigNode(_file, line) { Entries = ReadEntries() },
        };
        // Storing the node only once it is complete means that an alias inside it can't refer to
        // its own container and form a cycle. A repeated anchor name replaces the earlier one for
        // the aliases below it.
        if (!start.Anchor.IsEmpty)
        {
            _anchors[start.Anchor] = node;
        }

        return node;
    }

    private List<ConfigNode> ReadItems()
    {
        List<ConfigNode> items = [];
        while (!_parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode());
        }

        return items;
    }

    private List<(ConfigNode Key, ConfigNode Value)> ReadEntries()
    {
        OrderedDictionary<string, (ConfigNode, ConfigNode)> entries = [];
        // Keys written in this map are tracked apart from merged ones, so a key may override a
        // merged value but not repeat itself. With <<: {a: 1, b: 2} and a: 3, in either order, a
        // is 3 and b is 2.
        HashSet<string> ownKeys = [];
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadKey();
            _path.Add(key.Text);
            if (key.Text == MergeKey)
            {
                Merge(ReadNode(), entries);
            }
            else
            {
                entries[key.Text] = ownKeys.Add(key.Text)
                    ? (key, ReadNode())
                    : throw Fault(key.Line, "the key is given twice");
            }

            // A fault skips this removal, so the handlers in Parse still report the path at which
            // reading stopped.
            _path.RemoveAt(_path.Count - 1);
        }

        return [.. entries.Values];
    }

    private ConfigNode ReadKey()
    {
        var key = ReadNode();
        return key is { Items: null, Entries: null } ? key : throw Fault(key.Line, $"expected a key, found {key}");
    }

    private void Merge(ConfigNode source, OrderedDictionary<string, (ConfigNode, ConfigNode)> entries)
    {
        foreach (var map in source.Items ?? [source])
        {
            foreach (var entry in map.Entries ?? throw Fault(map.Line, $"expected a map to merge, found {map}"))
            {
                // What is already present wins, so in a list of maps to merge the earlier ones
                // take precedence.
                entries.TryAdd(entry.Key.Text, entry);
            }
        }
    }

    private ConfigException Fault(int line, string problem) =>
        new(new ConfigFault(_file, line, string.Join('.', _path), problem));
}
