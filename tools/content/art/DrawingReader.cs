/*
 * Parses an SVG file as XML and turns it into a Drawing only if no check fails. The static Read
 * makes one reader for each file; its checks go through Report, which passes the fault to the
 * StepContext and sets the flag that turns the result into null. Checking goes on after most
 * faults, so that one run lists them all, but a bad size ends it at once.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Glyphfall.Content;

/// <summary>Reads an SVG file's size and slices, and reports the faults that the renderer would pass over.</summary>
public sealed partial class DrawingReader
{
    private readonly string file;
    private readonly StepContext context;
    /// <summary>
    /// Once set, it stays set; the private Read looks at it only after the last check.
    /// </summary>
    private bool faulty;

    private DrawingReader(string file, StepContext context) => (this.file, this.context) = (file, context);

    [GeneratedRegex(@"^url\(#(.+)\)$")]
    private static partial Regex PaintReference { get; }

    /// <summary>The drawing, or null once its faults are reported.</summary>
    public static Drawing? Read(string file, StepContext context)
    {
        try
        {
            // Without SetLineInfo the elements would carry no line numbers for Report.
            return new DrawingReader(file, context).Read(XElement.Load(file, LoadOptions.SetLineInfo));
        }
        catch (XmlException fault)
        {
            context.Error(file, fault.LineNumber, fault.Message);
            return null;
        }
    }

    // A word that is no number becomes NaN, which fails every comparison.
    private static float[] Numbers(XAttribute? attribute) =>
    [
        .. (attribute?.Value ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN),
    ];

    private Drawing? Read(XElement root)
    {
        // The pattern wants exactly one number. A missing attribute gives an empty list and
        // "100px" gives NaN, so both are reported.
        if (Numbers(root.Attribute("width")) is not [> 0 and <= PageLayout.MaxSide and float width]
            || Numbers(root.Attribute("height")) is not [> 0 and <= PageLayout.MaxSide and float height])
        {
            Report(root, $"'width' and 'height' must be plain numbers of at most {PageLayout.MaxSide}.");
            return null;
        }

        var size = new Vector2(width, height);
        Edges border = root.Attribute("data-slice") is { } slice ? ReadBorder(slice, size) : default;
        CheckReferences(root);
        foreach (XElement text in root.Descendants(root.Name.Namespace + "text"))
        {
            Report(text, "Text depends on the fonts of the machine that builds it: draw it as a path.");
        }

        return faulty ? null : new Drawing(file, size, border);
    }

    private Edges ReadBorder(XAttribute slice, Vector2 size)
    {
        // Both sums must stay below the size: slices of 10 and 10 on a width of 20 leave no middle
        // and are refused.
        if (Numbers(slice) is [>= 0 and float left, >= 0 and float top, >= 0 and float right, >= 0 and float bottom]
            && left + right < size.X && top + bottom < size.Y)
        {
            return new Edges(left, top, right, bottom);
        }

        Report(slice, "'data-slice' must be \"left top right bottom\" and leave a middle to stretch.");
        // This value reaches no Drawing, as Report has just marked the file faulty.
        return default;
    }

    private void CheckReferences(XElement root)
    {
        // All ids are collected first, so that a reference may stand before the element it names.
        HashSet<string> ids = [.. root.Descendants().Attributes("id").Select(id => id.Value)];
        foreach (XAttribute attribute in root.Descendants().Attributes())
        {
            string value = attribute.Value;
            // Three cases: an attribute other than href passes unless it reads url(#a) and no
            // element has the id a; an href of #a needs that id; any other href must be a file,
            // sought from the drawing's folder, since ".." takes the file's own name off the path.
            // LocalName lets xlink:href count as href.
            bool found = attribute.Name.LocalName != "href"
                ? PaintReference.Match(value) is not { Success: true } paint || ids.Contains(paint.Groups[1].Value)
                : value.StartsWith('#') ? ids.Contains(value[1..]) : File.Exists(Path.Combine(file, "..", value));
            if (!found)
            {
                Report(attribute, $"'{value}' refers to nothing.");
            }
        }
    }

    private void Report(IXmlLineInfo place, string message)
    {
        faulty = true;
        context.Error(file, place.LineNumber, message);
    }
}
