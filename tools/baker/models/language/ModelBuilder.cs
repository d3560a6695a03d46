/*
 * Walks a tree of statements and turns it into faces. Run takes the statements of one level in
 * order, Place works through a statement's modifiers to get a frame for each copy, and Draw adds a
 * shape, calls a part or sets the view; Run then goes on to the children in that same frame.
 * Scopes and frames are handed down, but the faces, the view and the two counters belong to the
 * whole walk, so a builder serves for one Build.
 */
namespace Wagonway.Baker;

/// <summary>Carries out one model's statements and collects the faces.</summary>
internal sealed class ModelBuilder(ModelLibrary library, ModelUse use, int seed, int era)
{
    private const int DeepestNesting = 32;
    private static readonly string[] Counters = ["i", "j", "k"];

    private readonly Scope _globals =
        new Scope("picture", use == ModelUse.Picture ? 1 : 0, null)
            .With("fine", use == ModelUse.Mesh ? 0 : 1)
            .With("era", era);

    private readonly List<Face> _faces = [];
    private Viewpoint _view = Viewpoint.Isometric;
    /// <summary>
    /// Raised by each shape and each reading of rnd, so a new one early in a model changes the
    /// chance values of what follows.
    /// </summary>
    private int _draws;
    private int _nesting;

    public Model Build(string name, Statement definition)
    {
        // As a group the definition's opening word and name are not taken for a shape, while its
        // modifiers and children still count.
        Run([definition.AsGroup()], _globals, Matrix4x4.Identity);
        return _faces.Count > 0
            ? new Model(name, _faces) { View = _view }
            : throw definition.Fault($"'{name}' is empty");
    }

    private void Run(List<Statement> statements, Scope scope, Matrix4x4 frame)
    {
        foreach (var statement in statements)
        {
            try
            {
                if (statement.Head is ("let", [var name, var value]))
                {
                    // Only the local variable changes, so the name holds for the statements after
                    // it on this level and for what is below them.
                    scope = scope.With(name, Evaluate(value, scope));
                }
                else
                {
                    Place(statement, statement.Modifiers.Count, scope, frame);
                }
            }
            catch (FormatException error)
            {
                throw statement.Fault(error.Message);
            }
        }
    }

    /// <summary>Works inwards from the last modifier, so that a counter is known to all written before it.</summary>
    private void Place(Statement statement, int modifiers, Scope scope, Matrix4x4 frame)
    {
        if (modifiers == 0)
        {
            Draw(statement.Head, scope, frame);
            Run(statement.Children, scope, frame);
            return;
        }

        var modifier = statement.Modifiers[modifiers - 1];
        // The first counted modifier on the line gets i, the second j and the third k; a fourth
        // has no counter. In 'row ... repeat ...' the repeat is worked first, as j, so the row's
        // own values may use j.
        string? counter = Placements.IsCounted(modifier)
            ? Counters.ElementAtOrDefault(statement.Modifiers.Take(modifiers - 1).Count(Placements.IsCounted))
            : null;
        // The modifier's matrix goes on the left and so acts before those written after it: 'at 1
        // 0 0 ry 90' moves first, then turns about the origin. A 'when' that fails gives no
        // matrix, which drops the children too.
        foreach (var (copy, matrix) in Placements.Of(modifier.Word, Numbers(modifier, scope)).Index())
        {
            Place(statement, modifiers - 1, counter is null ? scope : scope.With(counter, copy), matrix * frame);
        }
    }

    private void Draw(Clause head, Scope scope, Matrix4x4 frame)
    {
        if (Shapes.Has(head.Word))
        {
            Value[] values = [.. head.Values.Select(value => Evaluate(value, scope))];
            // The remainder keeps a model's seeds within a block of 1000: seed 0 gives 0 to 999,
            // seed 1 gives 7919 to 8918.
            var faces = Shapes.Build(head.Word, values, use == ModelUse.Mesh ? 6 : 12, seed * 7919 + _draws++ % 1000);
            _faces.AddRange(faces.Select(face => face.Transformed(frame)).Where(face => face.HasArea));
        }
        else if (library.FindPart(head.Word) is { } part)
        {
            Call(part, head.Values, scope, frame);
        }
        else if (head.Word == "view" && Numbers(head, scope) is [var yaw, var pitch])
        {
            _view = new Viewpoint(yaw, pitch);
        }
        else if (head is not ("group", []))
        {
            throw new FormatException($"'{head.Word}' with {head.Values.Length} values is neither a shape nor a part");
        }
    }

    private void Call(Statement part, string[] values, Scope caller, Matrix4x4 frame)
    {
        string name = part.Head.Values[0];
        string[] parameters = part.Head.Values[1..];
        if (values.Length > parameters.Length)
        {
            throw new FormatException($"write '{string.Join(' ', part.Head.Values)}'");
        }

        // Stops a part that calls itself before the stack runs out.
        if (++_nesting > DeepestNesting)
        {
            throw new FormatException($"'{name}' is made of itself");
        }

        var scope = _globals;
        // Given values are worked out with the caller's names, defaults with the globals and the
        // parameters before them: for 'w=h/4' after an h of 2, w is 0.5.
        foreach (var (index, parameter) in parameters.Select(parameter => parameter.Split('=')).Index())
        {
            scope = scope.With(parameter[0], (index < values.Length, parameter) switch
            {
                (true, _) => Evaluate(values[index], caller),
                (false, [_, var otherwise]) => Evaluate(otherwise, scope),
                _ => throw new FormatException($"'{name}' needs a value for '{parameter[0]}'"),
            });
        }

        Run([part.AsGroup()], scope, frame);
        _nesting--;
    }

    private float[] Numbers(Clause clause, Scope scope) => [.. clause.Values.Select(v => Evaluate(v, scope).Number)];

    /// <summary>
    /// Each reading of rnd draws a new number, but a 'let' keeps the one it drew. Names in scope
    /// hide colours of the same name.
    /// </summary>
    private Value Evaluate(string text, Scope scope) => Expression.Evaluate(text, name =>
        name == "rnd"
            ? Scatter.At(seed, _draws++)
            : scope.Find(name) ?? library.FindPaint(name) ?? throw new FormatException($"'{name}' is not known"));
}
