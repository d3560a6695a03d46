using System.Reflection;
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Debugging;

namespace Wagonway.Game;

/// <summary>
/// Bounds the run of one formula: how many instructions it may execute and how much memory it may take, so that a
/// formula that loops for good or builds ever longer strings fails as any broken formula does, instead of holding
/// the game.
/// </summary>
/// <remarks>
/// The interpreter asks an attached debugger before every instruction whether to pause, in every loop it runs, also
/// in those that a library function such as string.gsub or table.sort nests inside itself; its coroutines' automatic
/// yield only interrupts the outermost one. The run then ends with an exception that is no Lua error: catching one
/// in each of thousands of nested calls to xpcall would take time in proportion to their square.
/// </remarks>
internal sealed class FormulaBudget : IDebugger
{
    /// <summary>
    /// Instructions per evaluation. The formulas of the content take a few dozen; this many take up to a fifth of a
    /// second.
    /// </summary>
    public const long MaxInstructions = 1_000_000;

    /// <summary>Bytes that one evaluation may allocate.</summary>
    public const long MaxAllocatedBytes = 64 << 20;

    /// <summary>
    /// The longest string that a library function or a concatenation may make. Between two looks at the memory
    /// taken, a few hundred instructions can each make one, so this keeps what they take within the budget's size.
    /// </summary>
    public const int MaxTextLength = 1 << 16;

    // How often the memory taken is looked at, in instructions; looking takes about as long as a few instructions.
    private const int MemoryInterval = 256;

    private long _instructions;
    private long _allocatedAtStart;

    /// <summary>Attaches a budget to the interpreter, which then asks it before every instruction it runs.</summary>
    /// <remarks>
    /// The interpreter's own way of attaching a debugger hands it all the code compiled so far at every compilation,
    /// which takes time in proportion to the formulas already read; so the budget is attached to its processor alone.
    /// </remarks>
    public static FormulaBudget AttachTo(Script lua)
    {
        const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        object processor = typeof(Script).GetField("m_MainProcessor", Instance)?.GetValue(lua)
            ?? throw new InvalidOperationException("The interpreter has no processor to bound.");
        var attach = processor.GetType().GetMethod("AttachDebugger", Instance, [typeof(IDebugger)])
            ?? throw new InvalidOperationException("The interpreter's processor takes no debugger.");
        var budget = new FormulaBudget();
        attach.Invoke(processor, [budget]);
        return budget;
    }

    /// <summary>Starts the budget of an evaluation afresh.</summary>
    public void Begin()
    {
        _instructions = 0;
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Refuses a string that a library function would make, before it is made.</summary>
    public static void CheckLength(double length)
    {
        if (length > MaxTextLength)
        {
            throw new ScriptRuntimeException("resulting string too large");
        }
    }

    public bool IsPauseRequested()
    {
        if (++_instructions > MaxInstructions)
        {
            throw new FormulaOverrunException("too many instructions");
        }

        if (_instructions % MemoryInterval == 0 &&
            GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart > MaxAllocatedBytes)
        {
            throw new FormulaOverrunException("not enough memory");
        }

        return false;
    }

    public DebuggerCaps GetDebuggerCaps() => 0;

    public void SetDebugService(DebugService debugService)
    {
    }

    public void SetSourceCode(SourceCode sourceCode)
    {
    }

    public void SetByteCode(string[] byteCode)
    {
    }

    public bool SignalRuntimeException(ScriptRuntimeException ex) => false;

    public DebuggerAction GetAction(int ip, SourceRef sourceref) => new() { Action = DebuggerAction.ActionType.Run };

    public void SignalExecutionEnded()
    {
    }

    public void Update(WatchType watchType, IEnumerable<WatchItem> items)
    {
    }

    public List<DynamicExpression> GetWatchItems() => [];

    public void RefreshBreakpoints(IEnumerable<SourceRef> refs)
    {
    }
}
