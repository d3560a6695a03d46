namespace Wagonway.Game;

/// <summary>A word of a formula, with its text as written.</summary>
internal readonly record struct LuaToken(LuaTokenKind Kind, string Text)
{
    public bool Is(string symbol) => Kind == LuaTokenKind.Symbol && Text == symbol;
}
