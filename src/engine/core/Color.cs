/*
 * Represents a colour as four floats that are not clamped, so products and vectors may leave the 0
 * to 1 range. Parse wraps TryParse and throws where that returns false; Lerp goes through Vector4
 * to blend all four channels at once.
 */
using System.Globalization;

namespace Glyphfall.Engine;

/// <summary>Red, green, blue and straight (not premultiplied) alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public static Color Lerp(Color from, Color to, float share) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), share));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA. A text that is none of them gives white.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint packed))
        {
            return false;
        }

        int bits = digits.Length > 4 ? 8 : 4;
        uint full = (1u << bits) - 1;
        // Three or six digits carry no alpha, so a full one is appended at the low end: #F80 is
        // packed as 0xF80 and becomes 0xF80F.
        if (digits.Length % 3 == 0)
        {
            packed = (packed << bits) | full;
        }

        // Place 0 is the lowest digit group, the alpha. For 0xF80F, place 2 gives 8 / 15 and place
        // 3 gives 15 / 15.
        float Channel(int place) => ((packed >> (bits * place)) & full) / (float)full;
        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out Color color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
