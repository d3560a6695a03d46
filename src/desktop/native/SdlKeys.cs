/*
 * Sorts a key number by size: below bit 30 it is a character and is matched as such, and from
 * there on the bit is taken off and the rest is matched as a place on the keyboard. Whatever
 * neither table lists becomes KeyCode.None.
 */
namespace Wagonway.Desktop;

/// <summary>Translates SDL's key numbers: a key's character where it has one, else its place on the keyboard.</summary>
internal static class SdlKeys
{
    private const int ByPlace = 1 << 30;

    /// <summary>
    /// 'c' becomes KeyCode.A + 2, which needs the letters, and likewise the digits, to follow each
    /// other in KeyCode.
    /// </summary>
    public static KeyCode ToKeyCode(int key) => key switch
    {
        >= 'a' and <= 'z' => KeyCode.A + (key - 'a'),
        >= '0' and <= '9' => KeyCode.Digit0 + (key - '0'),
        '\b' => KeyCode.Backspace,
        '\t' => KeyCode.Tab,
        '\r' => KeyCode.Enter,
        '\e' => KeyCode.Escape,
        ' ' => KeyCode.Space,
        '-' => KeyCode.Minus,
        '+' or '=' => KeyCode.Plus,
        0x7f => KeyCode.Delete,
        >= ByPlace => FromPlace(key - ByPlace),
        _ => KeyCode.None,
    };

    /// <summary>
    /// Place 60 gives F1 + 2, so the function keys must be consecutive too. Places 86 to 88 are on
    /// the number pad and share codes with the main keys, as left and right modifiers do.
    /// </summary>
    private static KeyCode FromPlace(int place) => place switch
    {
        >= 58 and <= 69 => KeyCode.F1 + (place - 58),
        74 => KeyCode.Home,
        75 => KeyCode.PageUp,
        77 => KeyCode.End,
        78 => KeyCode.PageDown,
        79 => KeyCode.Right,
        80 => KeyCode.Left,
        81 => KeyCode.Down,
        82 => KeyCode.Up,
        86 => KeyCode.Minus,
        87 => KeyCode.Plus,
        88 => KeyCode.Enter,
        224 or 228 => KeyCode.Control,
        225 or 229 => KeyCode.Shift,
        226 or 230 => KeyCode.Alt,
        _ => KeyCode.None,
    };
}
