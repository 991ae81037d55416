/*
 * Runs the game's web requests, picture cache and player tags against a loopback HTTP server
 * instead of a fake network. The constructor starts the server first, because its address goes
 * into the deployment settings, then builds a second app on the driver's host with the real
 * network. Replies come in on other threads, but callbacks are seen only as the app is stepped, so
 * the tests pump frames through RunUntil. Most results are gathered as text in one shared list of
 * answers.
 */
using System.Text;
using Glyphfall.Desktop;
using Glyphfall.Game;
using SkiaSharp;

namespace Glyphfall.Tests;

public sealed class NetworkTests : IDisposable
{
    /// <summary>
    /// An upper limit for a wait, not a delay: RunUntil returns as soon as its condition holds and
    /// fails the test once this has passed.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly LoopbackServer server = new();
    private readonly HttpNetwork network = new(offline: false);
    private readonly List<string> answers = [];
    private readonly Driver driver;
    private readonly App app;

    public NetworkTests()
    {
        var deployment = new Deployment { PictureHost = server.Address, ConfigUrl = $"{server.Address}/tags" };
        driver = new Driver(LaunchOptions.Empty with { Settings = new() { Deployment = deployment } });
        app = new App(driver.App.Host with { Network = network, Info = new AppInfo("Game", "a.game", "1.2.3") });
    }

    public void Dispose()
    {
        // The app uses the driver's host and the network, so it goes before both.
        app.Dispose();
        driver.Dispose();
        network.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Frames_go_on_while_a_slow_reply_is_awaited()
    {
        var reply = new TaskCompletionSource();
        (server.Delay, server.Body) = (reply.Task, "héllo"u8.ToArray());
        Post(server.Address);
        // The request must have reached the server before the next step, or the empty list of
        // answers would prove nothing about waiting.
        RunUntil(() => !server.Requests.IsEmpty);
        app.Step();
        Assert.Empty(answers);

        reply.SetResult();
        RunUntil(() => answers.Count > 0);
        // The accented letter shows that the body is read as UTF-8, and "yes" that the X-Test
        // header is found under its lower-case name.
        Assert.Equal(["héllo yes"], answers);
        Assert.Equal(["POST / appid=a.game&ver=12310&platform=android"], server.Requests);
    }

    [Fact]
    public void An_error_status_a_refused_connection_and_a_missing_host_are_errors()
    {
        server.Status = 500;
        Post(server.Address);
        NetAPI.Instance.DownLoad(server.Address, (success, bytes) => answers.Add($"download {success} {bytes}"));
        // Both requests are under way together, so the answers are searched and not compared in
        // order.
        RunUntil(() => answers.Count == 2);
        Assert.Contains("download False ", answers);
        Assert.Contains(answers, answer => answer.StartsWith("error") && answer.Contains("500"));

        answers.Clear();
        // With the listener gone the same address refuses connections, while the empty one below
        // names no host at all.
        server.Dispose();
        Post(server.Address);
        Post("");
        RunUntil(() => answers.Count == 2);
        Assert.All(answers, answer => Assert.StartsWith("error", answer));
    }

    [Fact]
    public void A_picture_is_fetched_once_and_a_failure_keeps_nothing()
    {
        string folder = Path.Combine(driver.DataFolder, "ChapterBackground");
        server.Status = 404;
        NetImage.Instance.DownloadFromNet(["hills.png"]);
        RunUntil(() => driver.Log.Errors.Count > 0);
        Assert.StartsWith(
            $"Download image error.\nUrl = {server.Address}/Tandelo/ChapterBg/hills.png", driver.Log.Errors[0]);
        // A file left by the failed download would later pass for the picture and stop it from
        // being fetched again.
        Assert.Empty(Directory.GetFiles(folder));

        server.Status = 200;
        server.Body = Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==");
        Image image = new Node().Add<Image>();
        // No local file exists yet, so this call has to fetch the picture and set the sprite some
        // frames later. The arguments 2, 2 and 1 end up as the node's scale, not its size.
        NetImage.Instance.LoadLocalImg(image, "hills.png", 2, 2, 1, isIcon: false);
        RunUntil(() => image.Sprite is not null);
        Assert.Equal((Vector2.One, new Vector3(2, 2, 1)), (image.Node.Size, image.Node.LocalScale));

        NetImage.Instance.DownloadFromNet(["hills.png", "sea.png"]);
        RunUntil(() => File.Exists(Path.Combine(folder, "sea.png")));
        // One request got the 404 and one fetched the picture. The last call adds none, because
        // the file is there by then; waiting for sea.png shows that this call was carried out.
        Assert.Equal(2, server.Requests.Count(request => request.EndsWith("hills.png")));
    }

    [Fact]
    public void A_packaged_JPEG_is_copied_and_shown_while_another_picture_is_missing()
    {
        // The unusual size of 30 by 20 identifies this picture in the final assertion.
        using var bitmap = new SKBitmap(30, 20);
        using SKData jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 80);
        string package = Directory.CreateDirectory(Path.Combine(driver.DataFolder, "package")).FullName;
        File.WriteAllBytes(Path.Combine(package, "bg1.jpg"), jpeg.ToArray());
        using var packaged = new App(app.Host with { PackageFolder = package });

        NetImage.Instance.DownloadFromStreamingAssets(["bg1.jpg"]);
        packaged.Step();
        packaged.Step();
        Image image = new Node().Add<Image>();
        // There is no hills.jpg, yet the node takes the size of bg1.jpg at once, so the packaged
        // picture stands in while the wanted one is missing.
        NetImage.Instance.LoadLocalImg(image, "hills.jpg", 1, 1, 1, isIcon: false);
        Assert.Equal(new Vector2(30, 20), image.Node.Size);
    }

    [Fact]
    public void Player_tags_have_defaults_that_the_server_can_replace()
    {
        PlayerTagOnLineData tags = PlayerTagOnLineData.Load();
        Assert.Equal(((70, 3), (120, 7)), (tags.GetHighiapToCampaighConfig(), tags.GetCampaignToFreeConfig()));
        // 1500 is the last value of the lower tier and 1501 the first of the next.
        Assert.Equal(("pay_low", "pay_mid"), (tags.GetVipPlayerTag(1500), tags.GetVipPlayerTag(1501)));
        driver.ExpectException("Unknown VIPPlayer Level");
        // A value below every tier logs an exception but still returns the lowest tag, so the
        // caller goes on.
        Assert.Equal("pay_low", tags.GetVipPlayerTag(0));
        Assert.Single(driver.Log.Exceptions);

        // "odd" has no numbers and "half" only one, so just "whale" is kept. The level "x" cannot
        // be parsed and becomes 0, which gives (0, 5).
        const string Online = """{"BusinessTags":"odd;half:1;whale:0,9","HighiapToCampaign":"level:x;installDays:5"}""";
        server.Body = Encoding.UTF8.GetBytes(Json.Write(new PlayerBusinessOnlineData(Online)));
        PlayerTagOnLineData? online = null;
        PlayerTagOnLineData.LoadOnLineData(record => online = record);
        RunUntil(() => online is not null);
        // Only the new key is left, so the online tags replace the defaults and are not merged
        // with them.
        Assert.Equal(["whale"], PlayerTagOnLineData.userPayTags.Keys);
        Assert.Equal((0, 5), online!.GetHighiapToCampaighConfig());
    }

    private void Post(string url) => NetAPI.Instance.PostForm(
        url,
        WWWFormUtils.GetBusinessForm(),
        (text, headers) => answers.Add($"{text} {headers["x-test"]}"),
        error => answers.Add($"error {error}"));

    /// <summary>
    /// Steps the app before each check, since the awaited callbacks depend on those steps. A
    /// condition that never holds fails the assertion instead of hanging the test.
    /// </summary>
    private void RunUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            app.Step();
            return condition();
        },
        Patience));
}
