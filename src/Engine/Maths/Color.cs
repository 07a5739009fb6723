/*
 * Holds a colour as four floats and converts it from hex text or bytes and to Skia's byte format.
 * Blending and tinting go through Vector4, so alpha is treated like the other channels. Channels
 * are not clamped when stored, only in ToSkia.
 */
using System.Globalization;
using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Any failure leaves white in the result, even when earlier digits were readable.
        color = White;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;

        // Three or four digits mean one per channel, six or eight mean two. Without alpha digits
        // the fourth channel stays 255.
        int width = digits.Length < 6 ? 1 : 2;
        Span<byte> channels = [255, 255, 255, 255];
        for (int i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out byte value))
                return false;
            // Multiplying by 17 repeats the digit: F becomes FF and 8 becomes 88, so "#F80" reads
            // as 255, 136, 0.
            channels[i] = width == 1 ? (byte)(value * 17) : value;
        }
        color = FromBytes(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(t, 0, 1)));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest: 0.5 gives 128, where truncating gives 127.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
