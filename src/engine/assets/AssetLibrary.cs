namespace Glyphfall.Engine;

/// <summary>The open bundles, through which templates find their sprites.</summary>
public sealed class AssetLibrary
{
    /// <summary>Asked for the atlas with a tag such as "Common" when a template uses one of its sprites.</summary>
    public Func<string, SpriteAtlas?>? AtlasRequested { get; set; }

    internal List<BundleFile> Open { get; } = [];

    /// <summary>Lets the host free the pictures that nothing shows any more.</summary>
    public static void UnloadUnused() => App.Current.Host.Screen.ReleaseIdleTextures();

    /// <summary>A picture of an open bundle by its asset path, or an atlas sprite as "Common/coin".</summary>
    internal Sprite SpriteNamed(string name) =>
        Open.Select(bundle => bundle.PictureAt(name)).FirstOrDefault(picture => picture is not null)
        ?? (name.Split('/') is [var tag, var sprite] ? AtlasRequested?.Invoke(tag)?.GetSprite(sprite) : null)
        ?? throw new FormatException($"The sprite '{name}' is not loaded.");

    internal void UnloadAll() => Open.ToList().ForEach(bundle => bundle.Unload());
}
