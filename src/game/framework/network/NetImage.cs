/*
 * Fills a folder of pictures on disk and shows pictures from it. Bulk downloads skip names already
 * on disk, queue the rest and drain the queue in a routine, while showing a missing picture starts
 * a fetch of its own outside the queue. Both go through Fetch, which copies a packaged file or
 * makes a web request and leaves its result only on disk. Show then reads that file, so a failed
 * fetch is logged and the image stays as it was.
 */
using System.Collections;

namespace Glyphfall.Game;

/// <summary>A cache of chapter pictures in the data folder. A picture that is there is never fetched again.</summary>
public sealed class NetImage : MonoSingleton<NetImage>
{
    private const string defaultSpriteName = "bg1.jpg";
    private const string defaultIconName = "icon1.png";

    private readonly CircularQueue<NetImgInfo> netImgInfos = new(10);
    private readonly string localImgPath = Path.Combine(App.Current.Host.DataFolder, "ChapterBackground");
    private readonly string netImgPath =
        Deployment.Address(App.Service<Deployment>().PictureHost, "/Tandelo/ChapterBg/");
    private readonly string streamingAssetsPath = App.Current.Package.Folder;

    public void DownloadFromNet(IEnumerable<string> names) => Download(names, name => netImgPath + name);

    public void DownloadFromStreamingAssets(IEnumerable<string> names) =>
        Download(names, name => Path.Combine(streamingAssetsPath, name));

    /// <summary>
    /// Shows a picture. One that is not here yet is fetched, and the default one stands in meanwhile.
    /// </summary>
    public void LoadLocalImg(Image image, string name, float x, float y, float z, bool isIcon)
    {
        var scale = new Vector3(x, y, z);
        string path = LocalPathOf(name);
        if (File.Exists(path))
        {
            Show(image, path, scale);
            return;
        }

        Show(image, LocalPathOf(isIcon ? defaultIconName : defaultSpriteName), scale);
        StartRoutine(FetchAndShow());

        IEnumerator FetchAndShow()
        {
            yield return Fetch(new NetImgInfo(netImgPath + name, path));
            Show(image, path, scale);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Directory.CreateDirectory(localImgPath);
    }

    private static void Show(Image image, string path, Vector3 scale)
    {
        // The image may have been destroyed while its download ran, and after a failed fetch there
        // is no file.
        if (!image.IsAlive() || !File.Exists(path))
        {
            return;
        }

        try
        {
            image.Sprite = Sprite.Whole(Path.GetFileName(path), PngTexture.From(File.ReadAllBytes(path)));
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            Log.Error($"{path}: {error.Message}");
            return;
        }

        image.SetNativeSize();
        image.Node.LocalScale = scale;
        image.Node.TryGet<BackgroundAdapter>()?.Adapter();
    }

    /// <summary>
    /// The read runs inside the try, so a packaged file that cannot be read is logged like a failed
    /// write, and the queue goes on.
    /// </summary>
    private static void Keep(NetImgInfo picture, Func<byte[]> read)
    {
        try
        {
            WholeFile.Write(picture.LocalPath, read());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LogFailure(picture, error.Message);
        }
    }

    private static void LogFailure(NetImgInfo picture, string error) =>
        Log.Error($"Download image error.\nUrl = {picture.RemotePath}\nError = {error}");

    private string LocalPathOf(string name) => Path.Combine(localImgPath, name);

    private void Download(IEnumerable<string> names, Func<string, string> remotePathOf)
    {
        // Only the disk is checked, not the queue, so a name listed twice before its file arrives
        // is fetched twice.
        foreach (string name in names.Where(name => !File.Exists(LocalPathOf(name))))
        {
            netImgInfos.Enqueue(new NetImgInfo(remotePathOf(name), LocalPathOf(name)));
        }

        if (netImgInfos.Count > 0)
        {
            StartRoutine(FetchQueued());
        }
    }

    private IEnumerator FetchQueued()
    {
        yield return Wait.EndOfFrame;
        // Several routines may drain this one queue. Nothing yields between the count check and
        // Dequeue, so two of them cannot take the same entry.
        while (netImgInfos.Count > 0)
        {
            yield return Fetch(netImgInfos.Dequeue());
        }
    }

    private IEnumerator Fetch(NetImgInfo picture)
    {
        // Packaged pictures carry a path that begins with the package folder, as
        // DownloadFromStreamingAssets builds it, and are read without a request.
        if (picture.RemotePath.StartsWith(streamingAssetsPath, StringComparison.Ordinal))
        {
            Keep(picture, () => File.ReadAllBytes(picture.RemotePath));
            yield break;
        }

        using var request = HttpExchange.Get(picture.RemotePath);
        yield return request.Completion;
        if (request.Error is null)
        {
            Keep(picture, () => request.Bytes);
        }
        else
        {
            LogFailure(picture, request.Error);
        }
    }
}
