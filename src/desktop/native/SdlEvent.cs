using System.Runtime.InteropServices;

namespace Wagonway.Desktop;

/// <summary>
/// The parts of SDL's event record that the window reads. Which of them are valid depends on the type.
/// </summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    public const uint Window = 0x200;
    public const uint KeyDown = 0x300;
    public const uint KeyUp = 0x301;
    public const uint MouseMotion = 0x400;
    public const uint MouseDown = 0x401;
    public const uint MouseUp = 0x402;
    public const uint MouseWheel = 0x403;
    public const uint FingerDown = 0x700;
    public const uint FingerUp = 0x701;
    public const uint FingerMotion = 0x702;

    public const byte Minimised = 7;
    public const byte Maximised = 8;
    public const byte Restored = 9;
    public const byte PointerLeft = 11;
    public const byte FocusGained = 12;
    public const byte FocusLost = 13;

    [FieldOffset(0)]
    public readonly uint Type;

    [FieldOffset(12)]
    public readonly byte WindowChange;

    [FieldOffset(16)]
    public readonly byte Button;

    [FieldOffset(20)]
    public readonly int Key;

    [FieldOffset(20)]
    public readonly int X;

    [FieldOffset(24)]
    public readonly int Y;

    [FieldOffset(32)]
    public readonly float WheelY;

    [FieldOffset(16)]
    public readonly long FingerId;

    /// <summary>In fractions of the window, from its top left.</summary>
    [FieldOffset(24)]
    public readonly Vector2 FingerPosition;
}
