/*
 * Turns the SVG sources into assets in two stages. Build first gathers one job for each atlas
 * folder and each picture, and runs them in parallel through BuildAsset, which reads, packs and
 * writes; BuildIcon follows when all are done. Faults go to the StepContext and not into
 * exceptions, so one bad drawing does not keep the others from being checked.
 */
namespace Glyphfall.Content;

/// <summary>
/// Renders content/art: an atlas for each folder of atlases, a sprite for each picture, and the icon for the window
/// and for each system's files.
/// </summary>
public sealed class ArtStep : IContentStep
{
    private const string Atlases = "art/atlases";
    private const string Pictures = "art/pictures";
    private const string Icon = "art/icon.svg";
    private const int IconPixels = 256;

    public string Name => "art";

    /// <summary>
    /// Besides the drawings, this names the code that renders them and the sprite classes that
    /// write the result, as a change in either can change the output.
    /// </summary>
    public IEnumerable<string> Inputs =>
    [
        "content/art",
        "tools/content/art",
        "src/engine/assets/Sprite.cs",
        "src/engine/assets/SpriteAtlas.cs",
    ];

    public void Build(StepContext context)
    {
        // The folder's name becomes the asset's: art/atlases/menu/a.svg and b.svg both go into
        // Atlas/menu.spriteatlas.
        var atlases = context.Sources(Atlases, "*.svg")
            .GroupBy(file => Path.GetFileName(Path.GetDirectoryName(file)))
            .Select(folder => (Asset: $"Atlas/{folder.Key}.spriteatlas", Files: folder.ToArray()));
        // A picture is a job of one file, so that BuildAsset serves both kinds.
        var pictures = context.Sources(Pictures, "*.svg")
            .Select(file => (Asset: $"{context.NameOf(file, Pictures)}.sprite", Files: new[] { file }));

        // Jobs share the context across threads, so what BuildAsset calls on it must bear
        // concurrent use.
        Parallel.ForEach(atlases.Concat(pictures), job => BuildAsset(context, job.Asset, job.Files));
        BuildIcon(context);
    }

    private static void BuildAsset(StepContext context, string asset, string[] files)
    {
        // Read returns null once it has reported a fault, and OfType drops the nulls. All files
        // are read before the count is compared, so every faulty one is reported, and no asset is
        // written with a drawing missing.
        Drawing[] drawings = [.. files.Select(file => DrawingReader.Read(file, context)).OfType<Drawing>()];
        if (drawings.Length < files.Length)
        {
            return;
        }

        if (AtlasBuilder.Build(drawings) is { } atlas)
        {
            using Stream stream = context.CreateAsset(asset);
            atlas.Write(stream);
        }
        else
        {
            // The drawing with the largest area is named, as the likeliest one to shrink or move.
            string largest = drawings.MaxBy(drawing => drawing.Size.X * drawing.Size.Y)!.File;
            context.Error(largest, 1, $"{asset} does not fit a square of {PageLayout.MaxSide} pixels.");
        }
    }

    private static void BuildIcon(StepContext context)
    {
        string file = context.Source(Icon);
        if (!File.Exists(file))
        {
            context.Error(file, 1, "The window icon is missing.");
        }
        else if (DrawingReader.Read(file, context) is { } icon)
        {
            // Drawn afresh at each size: shrinking one large picture would blur the small ones.
            int[] sizes = [.. IconContainers.IcoSizes.Union(IconContainers.IcnsEntries.Select(entry => entry.Size))
                .Append(IconPixels).Distinct()];
            // Zip pairs sizes with pictures by position, so Render must keep their order; the keys
            // must be distinct, or ToDictionary throws. The scale comes from the width: 1024
            // pixels from a drawing 512 wide is 2.
            Dictionary<int, byte[]> pngBySize = sizes.Zip(icon.Render([.. sizes.Select(size => size / icon.Size.X)]))
                .ToDictionary(pair => pair.First, pair => pair.Second.ToPng());
            File.WriteAllBytes(context.PackageFile("Resources/icon.png"), pngBySize[IconPixels]);
            File.WriteAllBytes(context.SystemIcon("glyphfall.png"), pngBySize[IconPixels]);
            File.WriteAllBytes(context.SystemIcon("glyphfall.ico"), IconContainers.Ico(pngBySize));
            File.WriteAllBytes(context.SystemIcon("glyphfall.icns"), IconContainers.Icns(pngBySize));
        }
    }
}
