/*
 * Tests loading from asset bundles and the node pools built on it, using a small package written
 * to disk for each test. Both the UI/Game and the Pages bundle need the notes bundle, so its use
 * count shows whether shared dependencies are held and released correctly. The constructor fills
 * the package, launches the game and only then starts the resource and group managers. Slow loads
 * advance with game frames, so tests step frames to let them finish.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class ResourceTests : IDisposable
{
    /// <summary>
    /// Assets takes full paths that begin with this root, while the resource manager takes them
    /// without it.
    /// </summary>
    private const string Root = Utility.BUNDLE_SOURCE_ROOT_PATH;
    private const string SharedBundle = "notes.bundle";

    private readonly ScratchPackage package = new();
    private readonly Driver game;

    public ResourceTests()
    {
        foreach (string path in (string[])["UI/Game/AnswerItem", "UI/Game/FlyCell", "Pages/Home"])
        {
            package.Template(path, "<Node />");
        }

        package.Asset("Notes/hello.txt", "Hello");
        package.Asset("UI/Game/all.needs", "Notes/hello");
        package.Asset("Pages/all.needs", "Notes/hello");
        // The package must be complete before the launch, and the managers can start only in a
        // running game.
        game = package.Launch();
        Resources.Init(10);
        Groups.Init();
    }

    /// <summary>
    /// Looked up at each use, because a relaunch replaces the instance and a stored one would be
    /// stale.
    /// </summary>
    private static ResMgr Resources => ResMgr.Instance;

    private static ObjGroupMgr Groups => ObjGroupMgr.Instance;

    public void Dispose()
    {
        game.Dispose();
        package.Dispose();
    }

    [Fact]
    public void Bundles_stay_loaded_until_the_last_instance_that_needs_them_is_destroyed()
    {
        var hidden = new Node { Active = false };
        Node first = Resources.Instantiate("Pages/Home")!;
        // A node under an inactive parent must count as a user like any other, though it is never
        // shown.
        Resources.Instantiate("Pages/Home", hidden);
        Node cell = Resources.Instantiate("UI/Game/FlyCell")!;

        first.DestroyNow();
        Assert.True(Bundles.IsInUse("pages.bundle"));
        // This frees the last Pages instance, but FlyCell still holds the notes bundle through its
        // own bundle. Only destroying the cell releases that too.
        hidden.DestroyNow();
        Assert.Equal((false, true), (Bundles.IsInUse("pages.bundle"), Bundles.IsInUse(SharedBundle)));
        cell.DestroyNow();
        Assert.False(Bundles.IsInUse(SharedBundle));
        // A released bundle must open again on demand.
        Assert.NotNull(Resources.Instantiate("Pages/Home"));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void What_is_missing_or_of_another_type_gives_nothing_and_holds_nothing()
    {
        // The asset exists but is text, not a template. The load gives null and must hand back the
        // bundle it opened on the way.
        Assert.Null(Resources.Instantiate("Notes/hello"));
        Assert.False(Bundles.IsInUse(SharedBundle));
        Assert.Null(Resources.Instantiate("Pages/None", cache: true));
        Assert.Null(Resources.Instantiate("Pages/None", cache: true));
        // The single entry covers all three calls: the wrong type logs nothing, and asking twice
        // for the missing page logs once.
        Assert.StartsWith("Bundle LoadFromFile failed. ", Assert.Single(game.Log.Errors));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slow_load_delivers_only_while_its_parent_lives(bool lives)
    {
        var parent = new Node();
        List<Node?> delivered = [];
        Resources.InstantiateAsync("Pages/Home", parent, delivered.Add);
        Assert.Empty(delivered);
        if (!lives)
        {
            parent.Destroy();
        }

        game.Frames(5);

        // The callback runs exactly once in both cases. If the parent died it gets null, and the
        // asset is released instead of being held for a node that nobody owns.
        Assert.Equal(lives ? parent : null, Assert.Single(delivered)?.Parent);
        Assert.Equal(lives, Assets.IsInUse(Root + "Pages/Home"));
    }

    [Fact]
    public void An_asset_is_found_while_a_slow_load_is_still_opening_its_bundle()
    {
        // This leaves the UI/Game bundle half open. The direct loads below need that bundle and
        // its dependency, and must succeed without spoiling the slow one.
        Asset slow = Assets.GetAsset<Template>(Root + "UI/Game/FlyCell", async: true);

        Assert.NotNull(Resources.Load<Template>("UI/Game/AnswerItem"));
        Assert.Equal("Hello", Resources.Load<TextAsset>("Notes/hello")?.Text);
        game.Frames(5);
        Assert.IsType<Template>(slow.LoadedAsset);
    }

    [Fact]
    public void A_template_wanted_at_once_while_it_loads_slowly_is_not_taken_for_missing()
    {
        Asset slow = Assets.GetAsset<Template>(Root + "UI/Game/FlyCell", async: true);

        Assert.NotNull(Resources.Instantiate("UI/Game/FlyCell", cache: true));
        // The direct request finishes the slow load on the spot. The count is 2 because the slow
        // request and the cached template each hold a reference.
        Assert.Equal((false, 2), (slow.IsLoading, slow.ReferenceCount));
        game.Frames(5);
        // Asked again after the frames in which the slow load would have ended, to show that its
        // completion did not mark the cached template as missing.
        Assert.NotNull(Resources.Instantiate("UI/Game/FlyCell", cache: true));
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_downloaded_bundle_must_match_its_hash(bool tampered)
    {
        // One extra byte is enough to change the hash; the other case appends nothing and leaves
        // the file as it was.
        File.AppendAllText(Path.Combine(package.BundleFolder, SharedBundle), tampered ? "!" : "");
        string address = new Uri(Path.Combine(package.BundleFolder, SharedBundle)).AbsoluteUri;
        // The expected hash comes from the package's own manifest, not from the file under test,
        // or tampering would go unnoticed.
        string hash = BundleFile.Open(Path.Combine(package.BundleFolder, Package.PlatformName))!
            .Load<BundleManifest>(BundleManifest.AssetName)!.HashOf(SharedBundle);

        Loading<BundleFile> download = BundleFile.Download(address, hash);
        SpinWait.SpinUntil(StepUntilDone, TimeSpan.FromSeconds(30));

        Assert.Equal(tampered ? null : "Hello", download.Result?.Load<TextAsset>("hello")?.Text);
        Assert.Equal(tampered, download.Error is not null);

        bool StepUntilDone()
        {
            // The download is polled by the game loop, so waiting without frames would not
            // complete it.
            game.Frames();
            return download.IsDone;
        }
    }

    [Fact]
    public void A_package_without_its_manifest_stops_the_launch()
    {
        // The constructor has already started the managers; the relaunch discards them so that
        // Init reads the package anew.
        game.Relaunch();
        File.Delete(Path.Combine(package.BundleFolder, Utility.MANIFEST_BUNDLE_NAME));

        Exception failure = Assert.Throws<FileNotFoundException>(() => Resources.Init(10));

        Assert.Equal("Assets manifest bundle not exist.", failure.Message);
    }

    [Fact]
    public void In_the_manifest_a_later_line_wins_and_a_line_before_any_bundle_has_none()
    {
        game.Relaunch();

        // The line "stray.txt" precedes any bundle and gets an empty name. Spaces, backslashes and
        // extensions are normalised, so A\b.txt under "one" and A/b.png under "two" are both A/b:
        // the repeat is logged and "two" wins.
        Manifest.Load("stray.txt\r\none: ignored\r\n  A\\b.txt\r\n\r\ntwo:\r\nA/b.png\r\nA/c.spriteatlas");

        Assert.Equal(("", "two"), (Manifest.GetBundleName("stray"), Manifest.GetBundleName("A/b")));
        Assert.Equal(["A/c"], Manifest.AtlasAssetPaths);
        Assert.Equal(["repeat resource name: A/b"], game.Log.Errors);
    }

    [Fact]
    public void A_returned_tile_rests_without_tweens_and_is_lent_out_again()
    {
        Node tile = Resources.LoadCellPrefab("Pages/Home");
        tile.TweenScale(3, 0.1f);
        Resources.UnloadCellPrefab(tile);
        // The wait outlasts the 0.1 second tween, so one still running would have changed the
        // scale of the resting tile.
        game.Wait(0.2);

        Assert.Equal(
            (false, ObjectPoolManager.Instance.Node, Vector3.One), (tile.Active, tile.Parent, tile.LocalScale));
        Assert.Same(tile, Resources.LoadCellPrefab("Pages/Home"));
        Assert.True(tile.Active);
    }

    [Fact]
    public void The_answer_slots_shrink_to_their_capacity_oldest_first()
    {
        List<Node> slots = [.. Enumerable.Range(0, 25).Select(_ => Groups.ObtainAnswerItemPrefab())];

        slots.ForEach(Groups.ReleaseAnswerItemPrefab);
        game.Frames();

        // The pool keeps 20 of the 25 returned slots and destroys the first five, which were
        // returned earliest. The check comes after a frame has passed.
        Assert.Equal(slots[5..], slots.Where(slot => slot.IsAlive()));
    }

    [Fact]
    public void A_node_returned_twice_or_destroyed_is_never_lent_to_two_borrowers()
    {
        Node letter = Groups.ObtainFlyCellPrefab();
        Groups.ReleaseFlyCellPrefab(letter);
        Exception refusal = Assert.Throws<InvalidOperationException>(() => Groups.ReleaseFlyCellPrefab(letter));
        Assert.Equal("Spawn count is less than 0.", refusal.Message);
        // Had the refused return put the letter in the pool again, both calls would give the same
        // node.
        Assert.NotSame(Groups.ObtainFlyCellPrefab(), Groups.ObtainFlyCellPrefab());

        // The letter is one of the two nodes just lent, so this return is valid. Destroying it
        // inside the pool leaves a dead entry that the next loan must pass over.
        Groups.ReleaseFlyCellPrefab(letter);
        letter.DestroyNow();
        Assert.True(Groups.ObtainFlyCellPrefab().IsAlive());
    }
}
