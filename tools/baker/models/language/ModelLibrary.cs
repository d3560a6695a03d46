namespace Wagonway.Baker;

/// <summary>The colours, parts and models of some model files, which may use one another in any order.</summary>
public sealed class ModelLibrary
{
    private readonly Dictionary<string, Paint> _palette = [];
    private readonly Dictionary<string, Statement> _parts = [];
    private readonly Dictionary<string, (ModelKind Kind, Statement Body)> _models = [];

    /// <summary>Reads the *.model files in each source. A later source may redefine an earlier one's names.</summary>
    public static ModelLibrary Load(ContentFolder content, params IEnumerable<string> sources)
    {
        var library = new ModelLibrary();
        foreach (string source in sources)
        {
            library.Add(content.Files(source, "*.model")
                .SelectMany(file => Statement.Parse(content.FullPath(file), content.ReadText(file))));
        }

        return library;
    }

    public static ModelLibrary Parse(string file, string text)
    {
        var library = new ModelLibrary();
        library.Add(Statement.Parse(file, text));
        return library;
    }

    public IEnumerable<string> Names(ModelKind kind) =>
        kind == ModelKind.Part ? _parts.Keys : _models.Keys.Where(name => _models[name].Kind == kind);

    /// <summary>
    /// Builds a model. Another seed gives it other rocks and other values of <c>rnd</c>; an era, which its text reads
    /// as <c>era</c>, another look. Without one the model is built in its first era.
    /// </summary>
    public Model Build(string name, ModelUse use = ModelUse.Sprite, int seed = 0, int? era = null) =>
        new ModelBuilder(this, use, seed, era ?? Eras(name).First).Build(name, _models[name].Body);

    /// <summary>
    /// The eras in which a model is seen, from <c>building NAME eras FIRST LAST</c>; a model without them has one look,
    /// that of era 1.
    /// </summary>
    public (int First, int Last) Eras(string name)
    {
        var (kind, body) = _models[name];
        var head = body.Head;
        return head.Values switch
        {
            [_] => (1, 1),
            _ when kind != ModelKind.Building =>
                throw body.Fault($"write '{head.Word} {name}': only a building has eras"),
            [_, "eras", var first, var last] when int.TryParse(first, out int from) && int.TryParse(last, out int to)
                && from >= 1 && to >= from => (from, to),
            _ => throw body.Fault($"write '{head.Word} {name}' or '{head.Word} {name} eras FIRST LAST'"),
        };
    }

    internal Paint? FindPaint(string name) => _palette.GetValueOrDefault(name);

    internal Statement? FindPart(string name) => _parts.GetValueOrDefault(name);

    private void Add(IEnumerable<Statement> definitions)
    {
        HashSet<(string Group, string Name)> defined = [];
        foreach (var definition in definitions)
        {
            var (word, values) = definition.Head;
            string name = values.FirstOrDefault() ?? throw definition.Fault($"'{word}' needs a name");
            if (!defined.Add((word is "colour" or "part" ? word : "model", name)))
            {
                throw definition.Fault($"'{name}' is defined twice");
            }

            Define(word, name, definition);
        }
    }

    private void Define(string word, string name, Statement definition)
    {
        if (word == "colour")
        {
            _palette[name] = ReadPaint(definition);
        }
        else if (word == "part")
        {
            _parts[name] = definition;
        }
        else if (Enum.TryParse(word, ignoreCase: true, out ModelKind kind))
        {
            _models[name] = (kind, definition);
        }
        else
        {
            throw definition.Fault($"'{word}' does not begin a definition; should the line be indented?");
        }
    }

    private Paint ReadPaint(Statement definition)
    {
        Value Evaluate(string text) =>
            Expression.Evaluate(text, name => FindPaint(name) ?? throw new FormatException($"'{name}' is not known"));

        try
        {
            var plain = definition.Head.Values is [_, var colour]
                ? Evaluate(colour).Paint
                : throw new FormatException("write 'colour NAME #RRGGBB'");
            return definition.Modifiers.Aggregate(plain, (paint, finish) =>
                Finish(paint, finish.Word, [.. finish.Values.Select(v => Evaluate(v).Number)]));
        }
        catch (FormatException error)
        {
            throw definition.Fault(error.Message);
        }
    }

    private static Paint Finish(Paint paint, string word, float[] numbers) => (word, numbers) switch
    {
        ("shine", [var shine]) => paint with { Shine = shine },
        ("glow", [var glow]) => paint with { Glow = glow },
        ("courses", [> 0 and var width, > 0 and var height, var joint, var variation]) =>
            paint with { Courses = new Courses(new Vector2(width, height), joint, variation) },
        _ => throw new FormatException($"a colour cannot have '{word}' with these values"),
    };
}
