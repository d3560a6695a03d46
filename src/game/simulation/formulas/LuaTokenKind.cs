namespace Wagonway.Game;

internal enum LuaTokenKind
{
    Name,
    Number,
    String,

    /// <summary>A keyword or an operator.</summary>
    Symbol,
    End,
}
