using System.IO.Compression;

namespace Glyphfall.Engine;

/// <summary>An open bundle: a zip of one folder's assets, each read when it is first asked for.</summary>
public sealed class BundleFile
{
    private readonly AssetLibrary library = App.Current.Assets;
    private readonly string path;
    private readonly ZipArchive archive;
    private readonly Dictionary<string, ZipArchiveEntry> entries = [];
    private readonly Dictionary<string, object> loaded = [];

    private BundleFile(string path)
    {
        this.path = path;
        archive = ZipFile.OpenRead(path);
        foreach (ZipArchiveEntry entry in archive.Entries)
        {
            entries[Path.GetFileNameWithoutExtension(entry.Name)] = entry;
        }

        library.Open.Add(this);
    }

    /// <returns>Null when the file is missing or is no bundle.</returns>
    public static BundleFile? Open(string path)
    {
        try
        {
            return File.Exists(path) ? new BundleFile(path) : null;
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static Loading<BundleFile> OpenLater(string path) =>
        new Loading<BundleFile>().FinishNextFrame(App.Current, () => Open(path));

    /// <summary>Fetches a bundle by address, unless the download cache already has the one with this hash.</summary>
    public static Loading<BundleFile> Download(string address, string hash)
    {
        var loading = new Loading<BundleFile>();
        App app = App.Current;
        _ = BundleCache.Fetch(app.Host, address, hash).ContinueWith(
            fetch => loading.FinishNextFrame(app, () => Open(fetch.GetAwaiter().GetResult())),
            TaskContinuationOptions.ExecuteSynchronously);
        return loading;
    }

    /// <param name="name">The asset's file name, with or without its extension.</param>
    /// <param name="type">What it must be.</param>
    /// <returns>The same object each time; null when there is no such asset of that type.</returns>
    public object? Load(string name, Type type)
    {
        name = entries.ContainsKey(name) ? name : Path.GetFileNameWithoutExtension(name);
        if (!loaded.TryGetValue(name, out object? asset) && entries.TryGetValue(name, out ZipArchiveEntry? entry))
        {
            using Stream stream = entry.Open();
            asset = Decode(stream, name, entry.FullName, type);
            if (asset is not null)
            {
                loaded[name] = asset;
            }
        }

        return type.IsInstanceOfType(asset) ? asset : null;
    }

    public T? Load<T>(string name) where T : class => Load(name, typeof(T)) as T;

    public Loading<object> LoadLater(string name, Type type) =>
        new Loading<object>().FinishNextFrame(App.Current, () => Load(name, type));

    /// <summary>Closes the file and forgets every asset read from it.</summary>
    public void Unload()
    {
        library.Open.Remove(this);
        entries.Clear();
        loaded.Clear();
        archive.Dispose();
    }

    /// <summary>The loose picture at a full asset path, when this is its bundle.</summary>
    internal Sprite? PictureAt(string path) =>
        entries.GetValueOrDefault(Path.GetFileName(path))?.FullName == path + ".sprite"
            ? Load<Sprite>(Path.GetFileName(path))
            : null;

    /// <summary>Templates hold their backdrops for good, though only one is on show. Any thread may fetch it.</summary>
    private static Sprite LeaveOnDisk(Sprite picture, string bundle, string entry)
    {
        return picture with { Texture = picture.Texture.LeftOnDisk(Fetch) };

        PngTexture? Fetch()
        {
            try
            {
                using ZipArchive own = ZipFile.OpenRead(bundle);
                return own.GetEntry(entry) is { } found ? SpriteAtlas.Read(found.Open()).Sprites[0].Texture : null;
            }
            catch (Exception exception)
                when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }

    private object? Decode(Stream stream, string name, string entry, Type type) => Path.GetExtension(entry) switch
    {
        ".template" => new Template(name, TemplateElement.Read(stream), library.SpriteNamed),
        ".spriteatlas" => SpriteAtlas.Read(stream),
        ".sprite" => LeaveOnDisk(SpriteAtlas.Read(stream).Sprites[0], path, entry),
        ".wav" => AudioClip.Read(name, stream, path, entry),
        ".manifest" => new BundleManifest(new StreamReader(stream).ReadToEnd()),
        ".json" => type.IsSubclassOf(typeof(DataAsset)) ? Json.Read(stream, type) : null,
        _ => new TextAsset(new StreamReader(stream).ReadToEnd()),
    };
}
