/*
 * Stores colours as four floats and converts them from bytes or hex text, and to a vector for
 * blending. FromHex throws where TryParseHex returns false, and both build their result through
 * FromBytes. Channels are not clamped on construction, so values outside 0..1 are kept.
 */
using System.Globalization;

namespace Wagonway.Host;

/// <summary>A colour with straight alpha and channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => new(0, 0, 0, 0);

    public static Color Black => new(0, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color White => new(1, 1, 1);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color Cyan => new(0, 1, 1);

    public static Color Magenta => new(1, 0, 1);

    /// <summary>
    /// Multiplies alpha too, so white leaves a colour unchanged and Clear wipes it out.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color FromHex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The hash is optional, as TrimStart also accepts text without one.
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }

        // Six digits are shifted up to make room for full alpha: "#ff8000" becomes 0xff8000ff,
        // which splits into the bytes 255, 128, 0 and 255.
        uint rgba = digits.Length == 6 ? (value << 8) | 0xff : value;
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    /// <summary>Blends two colours; the fraction is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float fraction)
    {
        // Alpha is blended apart from the other channels, so a fully transparent end still tints
        // the colours in between.
        var blend = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(fraction));
        return new Color(blend.X, blend.Y, blend.Z, blend.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
