/*
 * Checks how SbujectMgr loads, counts, chooses and paints themes, partly by calling it directly
 * and partly by tapping through the pages. xUnit builds the class anew for each case, so each has
 * its own Driver, which Dispose ends. Tests of what lasts call Relaunch and then read the manager
 * again. Colours are compared on components or, where the drawn result matters, on pixels of a
 * captured frame.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class ThemeTests : IDisposable
{
    private readonly Driver game = new();

    public ThemeTests() => game.Wait(1);

    private static SbujectMgr Themes => SbujectMgr.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("", "", new[] { 1 })]
    [InlineData("[1,", "", new[] { 1 })]
    [InlineData("[1,4]", "{\"3\":1,\"1\":1}", new[] { 3, 1 })]
    [InlineData("[1,4]", "{\"3\"", new[] { 1, 4 })]
    public void Owned_themes_are_read_migrated_or_started_afresh(string stored, string legacy, int[] owned)
    {
        // Both keys are written before the relaunch, so the list under test is the one built at
        // launch. With [1,4] stored and a readable legacy object holding 3 and 1, the result is 3,
        // 1: the legacy keys win and keep their order. If the legacy text is cut short, 1, 4
        // stands.
        UPlayerPrefs.SetString("HasTheme", stored);
        UPlayerPrefs.SetString("PlayerHasTheme", legacy);

        Relaunch();

        Assert.Equal(owned, Themes.HasTheme);
        Assert.Equal(Json.Write(owned), UPlayerPrefs.GetString("HasTheme"));
    }

    /// <summary>
    /// Level 40007 completes its band at 8 of 8, and 40008 opens the next at 1 of 12, so the count
    /// restarts at 1 and not 0.
    /// </summary>
    [Theory]
    [InlineData(40000, 1, 8, false)]
    [InlineData(40007, 8, 8, false)]
    [InlineData(40008, 1, 12, false)]
    [InlineData(40600, 70, 70, true)]
    public void Progress_counts_the_levels_since_the_last_theme(int level, int won, int band, bool owned)
    {
        (int cur, int max, bool collected) = (1, 1, false);

        Themes.ThemeUnlockProgress(level, ref cur, ref max, ref collected);

        Assert.Equal((won, band, owned), (cur, max, collected));
    }

    [Fact]
    public void Only_an_owned_theme_can_be_chosen_and_the_choice_repaints_and_lasts()
    {
        game.SkipToLevel(25);
        Assert.Equal([1, 2, 3], Themes.HasTheme);
        game.Tap("Menu/Themes");
        game.Wait(1.5);
        Assert.True(game.Shows("4/20"));

        // A tap on a locked card must leave theme 3 in use, which makes the later change to 2 the
        // work of the Meadow tap alone.
        game.TapAt(game.FindAll("Locked")[0].WorldRect.Center);
        Assert.Equal(3, Themes.CurrentUseThemeID());
        game.TapText("Meadow");
        game.Wait(1);

        Assert.Equal("UIHomePage", PanelManager.Instance.GetCurrentUIName());
        Color expected = Color.Parse(Themes.GetThemeConfigByID(2)!.BtnTop);
        // The pixel comes from the captured frame, so this proves what was drawn and not just what
        // was assigned.
        Color shown = game.Capture().At(game.Find("Panel/Play").WorldRect.At(new Vector2(0.12f, 0.55f)));
        Assert.Equal(0, Vector4.Distance(expected.ToVector(), shown.ToVector()), 0.02);
        Assert.Equal(Color.Parse(Themes.CurrentThemeCfg.CellSelected), game.Find("Logo/F").Get<Image>().Color);
        Relaunch();
        Assert.Equal(2, Themes.CurrentThemeCfg.Id);
    }

    [Fact]
    public void The_chooser_scrolls_by_wheel_to_its_last_card_and_reopens_at_the_top_with_new_progress()
    {
        game.Tap("Menu/Themes");
        game.Wait(0.5);
        Assert.True(game.Shows("0/8"));
        game.Wheel(Vector2.Zero, -5);
        game.Wait(2);
        Assert.True(game.Find("Soon").WorldRect.Min.Y > -Screen.Height / 2);

        game.Tap("Top/Back");
        DataMgr.Player.SkipLevel(3);
        game.TapWhenReady("Menu/Themes");
        game.Wait(1);

        Assert.Equal(1, game.Find("UITheme/Panel").Get<ScrollView>().NormalizedY, 0.001);
        Assert.True(game.Shows("3/8"));
    }

    [Fact]
    public void Quick_changes_cross_fade_in_turn_without_going_dark()
    {
        var sky = new Vector2(-500, -100);
        float before = Brightness(sky);
        // The three changes come with no wait between them, so the later ones arrive before the
        // first has had time to fade.
        Themes.UpdateTheme(2);
        Themes.UpdateTheme(3);
        Themes.UpdateTheme(4);
        game.Wait(0.25);
        float during = Brightness(sky);
        game.Wait(0.25);
        // Halfway, the sky may be at most 0.02 darker than the darker of its two ends. The upper
        // bound of 3 is three colour channels at full strength.
        Assert.InRange(during, Math.Min(before, Brightness(sky)) - 0.02f, 3);

        game.Wait(1.3);
        Assert.Equal(["blossom", "blossom"], game.Find<SbujectChange>().Node.Children.Select(layer => layer.Name));
    }

    [Fact]
    public void A_preview_applies_a_theme_until_it_is_done()
    {
        PanelManager.Instance.OpenUI("UIThemePreview", new UIThemePreviewParam(6, "Have a look"));
        game.Wait(1);
        // A preview changes the applied theme to 6 but leaves the chosen one at 1, which is what
        // Done goes back to.
        Assert.Equal((6, 1), (Themes.CurrentThemeCfg.Id, Themes.CurrentUseThemeID()));
        Assert.True(game.Shows("Have a look"));

        game.Tap("Panel/Done");
        game.Wait(1);

        Assert.Equal((1, "UIHomePage"), (Themes.CurrentThemeCfg.Id, PanelManager.Instance.GetCurrentUIName()));
    }

    [Fact]
    public void A_text_that_lost_its_label_leaves_the_registry_without_stopping_the_repaint()
    {
        var broken = new Node();
        broken.Add<Label>();
        broken.Add(new SbujectText { describeId = 20042 });
        // The label goes only after the text component was added beside it, so a theme change
        // meets a component with nothing to paint.
        broken.Get<Label>().DestroyNow();
        Image image = new Node().Add<Image>();
        image.Node.Add(new SbujectConfigColor { colorType = ThemeConfigEnum.BgTop });

        Themes.UpdateTheme(2);
        Themes.UpdateTheme(3);

        // Two theme changes but a single error: the broken text must be dropped at the first. The
        // image, added after it, must still be painted both times.
        Assert.Single(game.Log.Errors, line => line.Contains("Need UnRegister."));
        Assert.Equal(Color.Parse(Themes.CurrentThemeCfg.BgTop), image.Color);
    }

    private float Brightness(Vector2 point) => Vector3.Sum(game.Capture().At(point).ToVector().AsVector3());

    private void Relaunch()
    {
        game.Relaunch();
        game.Wait(1);
    }
}
