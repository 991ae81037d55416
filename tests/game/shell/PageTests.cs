/*
 * Exercises the page manager: opening, covering, going back, queued pop-ups and recovery from
 * errors. Tests act through Pages or by taps, let the movement settle, then compare OpenPages,
 * which lists the open pages from the bottom up. Pages lock input while they move, so several
 * tests end by checking that LockCount is back at 0; a lock left behind would block further taps.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class PageTests : ShellTest
{
    [Fact]
    public void A_page_raises_its_four_events_in_order_and_takes_no_taps_while_it_moves()
    {
        List<string> heard = [];
        Pages.RegisterUiBeginOpeneEvent((name, _) => heard.Add($"opening {name}"));
        Pages.RegisterUiOpenedEvent((name, _) => heard.Add($"opened {name}"));
        Pages.RegisterUiBeginCloseEvent((name, _) => heard.Add($"closing {name}"));
        Pages.RegisterUiClosedEvent((name, _) => heard.Add($"closed {name}"));

        Game.Tap("Top/Setting");
        Assert.Equal(SettingsPage, Pages.GetCurrentUIName());
        // Checked before Settle, because the page is already the current one here but must refuse
        // taps until it has finished opening.
        Assert.False(Game.CanTap(Game.Find("NewSet/Panel/Close")));
        Settle();
        Tap("NewSet/Panel/Close");

        Assert.Equal(["opening NewSet", "opened NewSet", "closing NewSet", "closed NewSet"], heard);
        Assert.False(Game.Exists(SettingsPage));
        Assert.Equal(0, LockCount);
    }

    [Fact]
    public void Going_back_restores_the_full_page_and_then_its_pop_ups_in_their_old_order()
    {
        Pages.OpenUI(SettingsPage)!.pageConfig.CanBack = true;
        // Both pop-ups are marked CanBack while still open, since the full page opened next takes
        // them off the list.
        Pages.OpenUI(Message, new UITextTipsData("Title", "Still here", "OK", close: true))!.pageConfig.CanBack = true;
        Settle();
        Pages.OpenUI(UiName.UI_THEME_CHOOSE);
        Settle();
        Assert.Equal([UiName.UI_THEME_CHOOSE], OpenPages);

        Tap("Top/Back");

        Assert.Equal([Home, SettingsPage, Message], OpenPages);
        // The message comes back with the data it was first opened with, not as an empty box.
        Assert.True(Game.Shows("Still here"));
        Assert.True(Game.Exists("UIHomePage/MainUI"));
    }

    [Fact]
    public void Closing_a_covered_page_closes_what_covers_it()
    {
        PanelBase settings = Pages.OpenUI(SettingsPage)!;
        UITextTips.ShowNotice(UITextTips.NoticeTitle);
        // Two frames instead of Settle, so that the close can arrive while the notice is still on
        // its way in.
        Game.Frames(2);

        settings.Close();
        Settle();

        Assert.Equal([Home], OpenPages);
        Assert.Equal(0, LockCount);
    }

    [Fact]
    public void Mistaken_requests_are_logged_and_leave_the_player_on_the_home_page()
    {
        // An unknown name falls back to the home page instead of returning null. This and the
        // three calls below each leave one error, in the order expected by the list.
        Assert.Equal(Home, Pages.OpenUI("Nowhere")!.Node.Name);
        Pages.AddOpenTask(UiName.UI_THEME_CHOOSE);
        Pages.SetTransparentShadowActive(false);
        Pages.CloseCurrentPage();
        Settle();

        Assert.Equal(
            [
                "Cannot load 'UiLayerConfig' named Nowhere",
                "AddOpenTask failed: Should Add level 2 UI , open task name = UITheme",
                "mLockTimes < 0",
                "History wrong! Prepage is not full page?",
            ],
            Game.Log.Errors);
        Assert.Equal([Home], OpenPages);
        // The release without a lock must not upset the count, or home would stop taking taps.
        Assert.True(Game.CanTap(Game.Find("Panel/Play")));
    }

    [Fact]
    public void Queued_pop_ups_wait_for_their_page_and_open_once_each_by_priority()
    {
        // The tasks below are bound to Home, so standing on another full page holds them back.
        Tap("Menu/Themes");
        Pages.AddOpenTask(SettingsPage, null, Home, 20);
        Pages.AddOpenTask(Message, new UITextTipsData("", "First", "OK", close: false), Home, 10);
        // A second request for a page that is already queued is dropped, even with the lowest
        // number. Lower numbers open first: the message at 10 precedes the settings at 20.
        Pages.AddOpenTask(Message, new UITextTipsData("", "Repeat", "OK", close: false), Home, 1);
        Settle();
        Assert.Equal([UiName.UI_THEME_CHOOSE], OpenPages);

        Tap("Top/Back");
        Assert.Equal([Home, Message], OpenPages);
        Assert.True(Game.Shows("First"));
        Tap("UITextTips/Panel/Ok");
        Assert.Equal([Home, SettingsPage], OpenPages);
        Tap("NewSet/Panel/Close");
        Assert.Equal([Home], OpenPages);
    }

    [Fact]
    public void The_home_watch_counts_only_while_home_stands_alone_and_outlasts_a_visit_elsewhere()
    {
        int count = 0;
        Pages.StartRoutine(Pages.CheckOpenedInHome(counted => count = counted));
        Game.Wait(1);
        int alone = count;

        Tap("Top/Setting");
        int covered = count;
        Game.Wait(1);
        Assert.Equal(covered, count);
        Tap("NewSet/Panel/Close");
        Tap("Menu/Themes");
        int away = count;
        Game.Wait(1);
        Assert.Equal(away, count);

        Tap("Top/Back");
        Game.Wait(1);
        Assert.InRange(alone, 4, 6);
        // The upper bound is looser than for the first second, because time spent on going back to
        // home may be counted too.
        Assert.InRange(count - away, 4, 8);
    }

    [Fact]
    public void An_exception_while_pages_switch_leaves_the_game_playable()
    {
        Game.ExpectException("broken");
        Pages.RegisterUiBeginOpeneEvent((_, _) => throw new InvalidOperationException("broken listener"));
        Pages.StartLockedTask(Failing());

        Settle();
        Tap("Top/Setting");
        Tap("NewSet/Panel/Close");

        // One exception comes from the listener as the settings page begins to open, the other
        // from the failing task.
        Assert.Equal(2, Game.Log.Exceptions.Count);
        Assert.Equal([Home], OpenPages);
        Assert.Equal(0, LockCount);

        static System.Collections.IEnumerator Failing()
        {
            // Yielding first makes the task fail on a later step, while it holds its lock, and not
            // at the moment it is started.
            yield return null;
            throw new InvalidOperationException("broken task");
        }
    }
}
