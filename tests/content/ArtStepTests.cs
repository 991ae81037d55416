/*
 * Runs the art step on small SVG drawings in a temporary folder and checks either the errors it
 * reports or the pictures it writes. Draw writes the sources, Build runs the step and returns its
 * errors, and BuildAndRead insists on no errors before it reads an asset back. The pixel tests
 * then decode the page behind a sprite, while the system icons are taken apart byte by byte by
 * IcoEntries and IcnsEntries.
 */
using System.Buffers.Binary;
using System.Text;
using Glyphfall.Content;
using SkiaSharp;

namespace Glyphfall.Tests;

public sealed class ArtStepTests : IDisposable
{
    private const string Square = "width='40' height='40'";
    private const string Disc = "<circle cx='20' cy='20' r='12' fill='#FFF'/>";

    private readonly string folder = Directory.CreateTempSubdirectory("glyphfall-art-").FullName;

    /// <summary>
    /// xUnit makes a new instance for each case, so each starts with a folder of its own that holds
    /// just this icon.
    /// </summary>
    public ArtStepTests() => Draw("icon", Square, Disc);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(Square, "<g></a>", 2, "'g'")]
    [InlineData("width='100%' height='40'", Disc, 1, "plain numbers")]
    [InlineData(Square + " data-slice='8 8 8'", Disc, 1, "data-slice")]
    [InlineData(Square + " data-slice='20 8 20 8'", Disc, 1, "middle")]
    [InlineData(Square, "<text>A</text>", 2, "as a path")]
    [InlineData(Square, "<use href='#leaf'/>", 2, "#leaf")]
    [InlineData(Square, "<circle r='4' fill='url(#sky)'/>", 2, "#sky")]
    [InlineData(Square, "<image href='gone.svg'/>", 2, "gone.svg")]
    [InlineData("width='2048' height='8'", Disc, 1, "does not fit")]
    public void A_bad_drawing_is_reported_with_its_file_and_line(string root, string body, int line, string message)
    {
        // A sound drawing beside the bad one shows that the error names the right file, and that
        // the good one adds no error of its own.
        Draw("atlases/Set/good", Square, Disc);
        Draw("atlases/Set/bad", root, body);

        ContentError error = Assert.Single(Build());

        Assert.Equal(("bad.svg", line), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void Every_copy_in_an_atlas_keeps_its_own_colour_out_to_a_pixel_beyond_its_edge()
    {
        // Twelve full hues, 30 degrees apart, so a pixel that strays in from a neighbour can't
        // pass for the sprite's own colour.
        SKColor[] colours = [.. Enumerable.Range(0, 12).Select(i => SKColor.FromHsv(i * 30, 100, 100))];
        foreach ((int i, SKColor colour) in colours.Index())
        {
            // The sizes run from 32 by 96 to 120 by 52. Both sides stay multiples of 4, so the
            // half and quarter copies checked below have whole sizes. The rectangle of 200 covers
            // the largest drawing.
            string root = $"width='{32 + (i * 8)}' height='{96 - (i * 4)}' data-slice='1 2 3 4'";
            // The colour prints as # and then alpha, red, green and blue in two digits each.
            // Skipping three characters drops the # and the alpha: #ffff0000 becomes ff0000.
            Draw($"atlases/Set/{i}", root, $"<rect width='200' height='200' fill='#{colour.ToString()[3..]}'/>");
        }

        SpriteAtlas atlas = BuildAndRead("Atlas/Set.spriteatlas");

        using SKBitmap page = Decode(atlas);
        foreach ((int i, SKColor colour) in colours.Index())
        {
            Sprite sprite = atlas.GetSprite($"{i}")!;
            Assert.Equal(new Edges(1, 2, 3, 4), sprite.Border);
            Assert.Equal([sprite.Size, sprite.Size / 2, sprite.Size / 4], sprite.Levels.Select(r => r.Max - r.Min));
            // One distinct colour over all levels proves two things at once: no neighbour bleeds
            // in, and the ring just outside each copy repeats its edge.
            Assert.Equal([colour], sprite.Levels.SelectMany(level => PixelsAround(page, level)).Distinct());
        }
    }

    [Fact]
    public void A_white_shape_has_no_dark_fringe()
    {
        Draw("pictures/UI/disc", Square, Disc);

        SpriteAtlas picture = BuildAndRead("UI/disc.sprite");

        using SKBitmap page = Decode(picture);
        Vector2 corner = picture.Sprites[0].Levels[0].Min;
        // The disc spans x from 8 to 32, so pixel 7 in the middle row lies just outside it. It
        // must be transparent yet still white, because filtering blends the colours of
        // neighbouring pixels and a black one would darken the edge.
        Assert.Equal(SKColors.White.WithAlpha(0), page.GetPixel((int)corner.X + 7, (int)corner.Y + 20));
    }

    [Fact]
    public void A_backdrop_has_one_copy_and_another_picture_can_show_a_part_of_it()
    {
        const string Backdrop = "width='1080' height='1920'";
        Draw("pictures/Scenes/sea", Backdrop, "<rect y='1000' width='1080' height='920' fill='#00F'/>");
        // The view box covers y from 1200 to 1600, inside the blue that fills the sea from 1000 to
        // 1920, so the whole icon has to come out blue.
        const string Crop = Square + " viewBox='0 1200 400 400'";
        Draw("pictures/Icons/sea", Crop, $"<image href='../Scenes/sea.svg' {Backdrop}/>");

        Assert.Single(BuildAndRead("Scenes/sea.sprite").Sprites[0].Levels);
        SpriteAtlas icon = BuildAndRead("Icons/sea.sprite");

        using SKBitmap page = Decode(icon);
        Assert.Equal([SKColors.Blue], PixelsAround(page, icon.Sprites[0].Levels[0]).Distinct());
    }

    [Fact]
    public void The_system_icons_hold_every_size_where_their_directories_say()
    {
        // Replaces the constructor's icon with one of 256 by 256, the side expected of the PNG
        // below.
        Draw("icon", "width='256' height='256'", "<rect width='256' height='256' rx='40' fill='#F2603F'/>");
        Assert.Empty(Build());

        var ico = IcoEntries(File.ReadAllBytes(SystemIcon("glyphfall.ico")));
        Assert.Equal(IconContainers.IcoSizes, ico.Select(entry => entry.Side));
        Assert.All(ico, entry => Assert.Equal((entry.Side, entry.Side), SideOf(entry.Png)));

        var icns = IcnsEntries(File.ReadAllBytes(SystemIcon("glyphfall.icns")));
        Assert.Equal(IconContainers.IcnsEntries, icns.Select(entry => (entry.Type, SideOf(entry.Png).Width)));
        Assert.All(icns, entry => Assert.Equal(SideOf(entry.Png).Width, SideOf(entry.Png).Height));

        Assert.Equal((256, 256), SideOf(File.ReadAllBytes(SystemIcon("glyphfall.png"))));
    }

    /// <summary>Reads a Windows icon's directory, whose pictures must follow it one after another to the end.</summary>
    private static List<(int Side, byte[] Png)> IcoEntries(byte[] ico)
    {
        Assert.Equal([0, 0, 1, 0], ico[..4]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        // The header takes 6 bytes and each directory entry 16, so with three entries the first
        // picture starts at 6 + 48 = 54.
        int next = 6 + (16 * count);
        var entries = new List<(int, byte[])>();
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<byte> entry = ico.AsSpan(6 + (16 * i), 16);
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            Assert.Equal(next, BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            Assert.Equal(entry[0], entry[1]);
            // A side is stored in one byte, which can't hold 256, so 0 stands for it.
            entries.Add((entry[0] == 0 ? 256 : entry[0], ico[next..(next + length)]));
            next += length;
        }

        Assert.Equal(ico.Length, next);
        return entries;
    }

    /// <summary>Reads a macOS icon, whose big-endian lengths count their own headers and the whole file.</summary>
    private static List<(string Type, byte[] Png)> IcnsEntries(byte[] icns)
    {
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var entries = new List<(string, byte[])>();
        for (int offset = 8; offset < icns.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(offset + 4));
            // The length includes the 8 bytes of type and length before the picture. An entry of
            // 100 bytes at offset 8 holds its picture from 16 up to 108, where the next one
            // starts.
            entries.Add((Encoding.ASCII.GetString(icns, offset, 4), icns[(offset + 8)..(offset + length)]));
            offset += length;
        }

        return entries;
    }

    private static (int Width, int Height) SideOf(byte[] png)
    {
        using SKBitmap picture = SKBitmap.Decode(png) ?? throw new InvalidDataException("Not a picture.");
        return (picture.Width, picture.Height);
    }

    /// <summary>
    /// Opens only the first sprite's texture, so a test that looks at several sprites relies on
    /// them sharing one page.
    /// </summary>
    private static SKBitmap Decode(SpriteAtlas atlas)
    {
        PngTexture texture = atlas.Sprites[0].Texture;
        return SKBitmap.Decode(texture.Png, new Raster(texture.Width, texture.Height).Info);
    }

    /// <summary>
    /// Covers the region and a ring one pixel wide around it: a width of 40 from x = 1 gives the 42
    /// columns 0 to 41. The query is lazy, so it has to be read before the page is disposed.
    /// </summary>
    private static IEnumerable<SKColor> PixelsAround(SKBitmap page, Rect region) =>
        from x in Enumerable.Range((int)region.Min.X - 1, (int)region.Width + 2)
        from y in Enumerable.Range((int)region.Min.Y - 1, (int)region.Height + 2)
        select page.GetPixel(x, y);

    /// <summary>
    /// The name may hold folders, which are created as needed. Drawing the same name again
    /// overwrites the file.
    /// </summary>
    private void Draw(string name, string root, string body)
    {
        string file = Path.Combine(folder, "art", name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, $"<svg xmlns='http://www.w3.org/2000/svg' {root}>\n{body}\n</svg>");
    }

    private string SystemIcon(string name) => Path.Combine(folder, StepContext.IconsFolder, name);

    private IReadOnlyCollection<ContentError> Build()
    {
        var context = new StepContext(folder, folder);
        new ArtStep().Build(context);
        return context.Errors;
    }

    private SpriteAtlas BuildAndRead(string asset)
    {
        Assert.Empty(Build());
        using Stream stream = File.OpenRead(Path.Combine(folder, StepContext.AssetsFolder, asset));
        return SpriteAtlas.Read(stream);
    }
}
