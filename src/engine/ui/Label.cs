namespace Glyphfall.Engine;

/// <summary>
/// Text, with &lt;size=40&gt; and &lt;color=#F2603F&gt; tags. Its mesh has one quad for each character, blanks and
/// line breaks included.
/// </summary>
public sealed class Label : Graphic
{
    private const float LargestGlyph = 256;
    private const float ShrinkStep = 0.95f;

    private readonly TextLayout layout = new();
    private (string Text, TextLayout.Style Style, Vector2 FitInto) arranged;
    private Matrix3x2 lastToPixels;
    private float lastPixelScale;

    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 40;

    public FontWeight Weight { get; set; }

    public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>Break lines at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>When set, the text shrinks down to this size to stay inside its rectangle.</summary>
    public float MinFontSize { get; set; }

    /// <summary>In ems.</summary>
    public float LineHeight { get; set; } = 1.25f;

    /// <summary>Extra units after each character.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>The size that the text takes up.</summary>
    public Vector2 PreferredSize => Arrange(Node.Size).Size;

    public override Texture Texture => App.State<GlyphAtlas>();

    protected override void Build(Mesh mesh, in Placement placement)
    {
        Rect rect = placement.Rect;
        TextLayout text = Arrange(rect.Size);
        var atlas = (GlyphAtlas)Texture;
        Matrix3x2 toPixels = placement.ToPixels;
        float scale = placement.PixelScale;

        // At rest, glyphs are drawn at their exact size on whole pixels. While the scale changes they come from a few
        // coarse sizes, so that an animation does not rasterise the text anew in each frame.
        bool steady = Math.Abs(scale - lastPixelScale) < scale * 1e-4f;
        bool still = toPixels == lastToPixels && toPixels is { M12: 0, M21: 0 };
        (lastToPixels, lastPixelScale) = (toPixels, scale);
        Matrix3x2.Invert(toPixels, out Matrix3x2 toLocal);

        Vector2 shares = Align.Shares();
        float top = rect.Max.Y - ((rect.Height - text.Size.Y) * (1 - shares.Y));
        foreach (TextLayout.Line line in text.Lines)
        {
            float left = rect.Min.X + ((rect.Width - line.Width) * shares.X);
            foreach (ref readonly TextLayout.Letter letter in text.Letters[line.Letters])
            {
                var pen = new Vector2(left + letter.X, top - line.Baseline);
                pen = still ? Vector2.Transform(Vector2.Round(Vector2.Transform(pen, toPixels)), toLocal) : pen;
                float pixelSize = RasterSize(letter.Size * scale, steady);
                GlyphAtlas.Glyph glyph =
                    char.IsWhiteSpace(letter.Character)
                        ? default
                        : atlas.Get(arranged.Style.Font, letter.Character, pixelSize);
                float units = steady && pixelSize < LargestGlyph ? 1 / scale : letter.Size / pixelSize;
                mesh.AddQuad(
                    new Rect(pen + (glyph.Bounds.Min * units), pen + (glyph.Bounds.Max * units)),
                    glyph.Uv,
                    letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * Alpha) : Color);
            }
        }
    }

    private static float RasterSize(float shown, bool exact) => Math.Clamp(
        exact ? MathF.Round(shown * 4) / 4 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(shown, 8)) * 2) / 2),
        1,
        LargestGlyph);

    private TextLayout Arrange(Vector2 room)
    {
        var style = new TextLayout.Style(
            Font.Of(Weight), FontSize, LineHeight, LetterSpacing, Wrap ? room.X : float.PositiveInfinity);
        (string, TextLayout.Style, Vector2) wanted = (Text, style, MinFontSize > 0 ? room : default);
        if (arranged == wanted)
        {
            return layout;
        }

        arranged = wanted;
        layout.Arrange(Text, style);
        float smallest = MinFontSize > 0 ? MinFontSize / FontSize : 1;
        while (style.Zoom > smallest && (layout.Size.X > room.X || (layout.Lines.Length > 1 && layout.Size.Y > room.Y)))
        {
            style = style with { Zoom = Math.Max(smallest, style.Zoom * ShrinkStep) };
            layout.Arrange(Text, style);
        }

        return layout;
    }
}
