namespace Glyphfall.Content;

/// <summary>Renders content/art: an atlas for each folder of atlases, a sprite for each picture, the icon.</summary>
public sealed class ArtStep : IContentStep
{
    private const string Atlases = "art/atlases";
    private const string Pictures = "art/pictures";
    private const string Icon = "art/icon.svg";
    private const int IconPixels = 256;

    public string Name => "art";

    public IEnumerable<string> Inputs =>
    [
        "content/art",
        "tools/content/art",
        "src/engine/assets/Sprite.cs",
        "src/engine/assets/SpriteAtlas.cs",
    ];

    public void Build(StepContext context)
    {
        var atlases = context.Sources(Atlases, "*.svg")
            .GroupBy(file => Path.GetFileName(Path.GetDirectoryName(file)))
            .Select(folder => (Asset: $"Atlas/{folder.Key}.spriteatlas", Files: folder.ToArray()));
        var pictures = context.Sources(Pictures, "*.svg")
            .Select(file => (Asset: $"{context.NameOf(file, Pictures)}.sprite", Files: new[] { file }));

        Parallel.ForEach(atlases.Concat(pictures), job => BuildAsset(context, job.Asset, job.Files));
        BuildIcon(context);
    }

    private static void BuildAsset(StepContext context, string asset, string[] files)
    {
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
            Raster pixels = icon.Render(IconPixels / icon.Size.X)[0];
            File.WriteAllBytes(context.PackageFile("Resources/icon.png"), pixels.ToPng());
        }
    }
}
