using MoonSharp.Interpreter;

namespace Wagonway.Game;

public sealed partial class MathEvaluator
{
    /// <summary>The interpreter, the globals that formulas see in it, and the formulas compiled for it.</summary>
    private sealed class Interpreter
    {
        private const CoreModules Libraries =
            CoreModules.Basic | CoreModules.GlobalConsts | CoreModules.TableIterators | CoreModules.Metatables |
            CoreModules.ErrorHandling | CoreModules.LoadMethods | CoreModules.Table | CoreModules.String |
            CoreModules.Bit32 | CoreModules.Math;

        private readonly Script _lua = new(Libraries);
        private readonly DynValue[] _helpers;
        private readonly Dictionary<string, DynValue> _chunks = [];

        // Loading from text stays; a formula has no business with the files of the machine.
        private static readonly string[] FileReaders = ["dofile", "loadfile", "require"];

        public Interpreter()
        {
            Array.ForEach(FileReaders, name => _lua.Globals.Remove(name));
            Sandbox = new FormulaSandbox(_lua);
            _helpers = LuaCompatibility.Install(_lua, Sandbox);
            Sandbox.Seal();
            Budget = FormulaBudget.AttachTo(_lua);
        }

        public FormulaSandbox Sandbox { get; }

        public FormulaBudget Budget { get; }

        /// <summary>Runs a formula within its budget, and then forgets what it assigned.</summary>
        public DynValue Run(string fun)
        {
            Budget.Begin();
            try
            {
                return _lua.Call(Compile(fun));
            }
            finally
            {
                Sandbox.Forget();
            }
        }

        private DynValue Compile(string fun)
        {
            if (!_chunks.TryGetValue(fun, out var chunk))
            {
                // On a line of its own, the bracket closes a formula that ends in a comment.
                _chunks[fun] = chunk =
                    LuaCompatibility.Compile(_lua, _helpers, $"return ({fun}\n)", Sandbox.Environment);
            }

            return chunk;
        }
    }
}
