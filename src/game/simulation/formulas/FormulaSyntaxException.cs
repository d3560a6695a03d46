namespace Wagonway.Game;

/// <summary>A formula that is no Lua 5.2 expression.</summary>
internal sealed class FormulaSyntaxException(string message) : Exception(message);
