using MoonSharp.Interpreter;

namespace Wagonway.Game;

/// <summary>
/// The globals as formulas see them. A formula's own assignments land in a table of its own, which is emptied after
/// each evaluation; what it does not assign it reads from the registers, which also hold the libraries. Those it sees
/// as read-only views, so that no formula can change a function for the formulas after it.
/// </summary>
internal sealed class FormulaSandbox
{
    private readonly Script _lua;
    private readonly Table _registers;
    private readonly Dictionary<Table, Table> _views = [];
    private readonly HashSet<Table> _readOnly = [];

    public FormulaSandbox(Script lua)
    {
        _lua = lua;
        _registers = new Table(lua);
        Environment = new Table(lua);
    }

    /// <summary>The globals of every formula, and of the chunks that they load.</summary>
    public Table Environment { get; }

    /// <summary>
    /// Takes the globals as the libraries have left them. From then on, formulas see the libraries as they are now.
    /// </summary>
    public void Seal()
    {
        // Every way to the global table leads to the formula's own.
        _views[_lua.Globals] = Environment;
        foreach (var pair in _lua.Globals.Pairs)
        {
            _registers.Set(pair.Key, ViewOf(pair.Value));
        }

        Environment.MetaTable = Locked(_registers);
        _lua.SetTypeMetatable(DataType.String, Locked(ViewOf(_lua.Globals.Get("string")).Table));
    }

    /// <summary>Sets a register, which stays until it is set again.</summary>
    public void Set(string name, double value) => _registers.Set(name, DynValue.NewNumber(value));

    /// <summary>Whether a table is one of the libraries, which no formula may change.</summary>
    public bool IsReadOnly(Table table) => _readOnly.Contains(table);

    /// <summary>Drops whatever the last formula assigned.</summary>
    public void Forget()
    {
        if (Environment.NextKey(DynValue.Nil) is { } pair && !pair.Key.IsNil())
        {
            Environment.Clear();
        }
    }

    // A metatable that no formula can read or replace, which reads absent keys from the given table.
    private Table Locked(Table index)
    {
        var metatable = new Table(_lua);
        metatable["__index"] = index;
        metatable["__metatable"] = false;
        return metatable;
    }

    private DynValue ViewOf(DynValue value) =>
        value.Type == DataType.Table ? DynValue.NewTable(ViewOf(value.Table)) : value;

    // An empty table that reads through to a copy of the library's, with its tables in turn as views.
    private Table ViewOf(Table library)
    {
        if (_views.TryGetValue(library, out var known))
        {
            return known;
        }

        var view = new Table(_lua);
        _views[library] = view;
        _readOnly.Add(view);
        var contents = new Table(_lua);
        foreach (var pair in library.Pairs)
        {
            contents.Set(pair.Key, ViewOf(pair.Value));
        }

        var metatable = Locked(contents);
        metatable["__newindex"] = DynValue.NewCallback((_, _) => throw ReadOnlyError());
        metatable["__pairs"] = DynValue.NewCallback((_, _) => DynValue.NewTuple(
            DynValue.NewCallback((_, args) => Next(contents, args.RawGet(1, translateVoids: true) ?? DynValue.Nil)),
            DynValue.NewTable(view),
            DynValue.Nil));
        view.MetaTable = metatable;
        return view;
    }

    public static ScriptRuntimeException ReadOnlyError() => new("attempt to change a library");

    private static DynValue Next(Table table, DynValue key)
    {
        var next = table.NextKey(key);
        return next is { } pair && !pair.Key.IsNil() ? DynValue.NewTuple(pair.Key, pair.Value) : DynValue.Nil;
    }
}
