namespace Wagonway.Game;

/// <summary>
/// A formula has spent its budget. The interpreter lets no pcall catch this, and it leaves the interpreter's stacks as
/// they were, so the interpreter is not used again.
/// </summary>
internal sealed class FormulaOverrunException(string message) : Exception(message);
