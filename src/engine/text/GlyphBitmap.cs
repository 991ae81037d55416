namespace Glyphfall.Engine;

/// <summary>One byte of coverage for each pixel, top row first.</summary>
/// <param name="Width">Pixels across.</param>
/// <param name="Height">Pixels down.</param>
/// <param name="Left">From the pen to the left edge.</param>
/// <param name="Top">From the baseline up to the top edge.</param>
/// <param name="Coverage">Needs to stay valid only until the next glyph is asked for.</param>
public readonly record struct GlyphBitmap(int Width, int Height, int Left, int Top, ReadOnlyMemory<byte> Coverage);
