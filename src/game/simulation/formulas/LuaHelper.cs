namespace Wagonway.Game;

/// <summary>The functions that a rewritten chunk calls, in the order that it receives them.</summary>
internal enum LuaHelper
{
    /// <summary>Turns an operand of arithmetic into a number.</summary>
    ToNumber,

    /// <summary>Turns an operand of ".." into a string.</summary>
    ToText,

    /// <summary>Computes "%".</summary>
    Modulo,

    /// <summary>Compares with "&lt;"; the other three compare as their names say.</summary>
    Less,
    LessOrEqual,
    Greater,
    GreaterOrEqual,
}
