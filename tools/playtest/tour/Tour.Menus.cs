/*
 * Plays the scenes about menus, messages, daily rewards and pages that have to be opened by hand,
 * and holds the theme change that other scenes use too. Pages are reached by a tap where a button
 * leads to them, and otherwise through OpenUI or the game's own calls. Most are closed again
 * before the next step, because ShootPage waits for its page to be the current one.
 */
using Glyphfall.Game;

namespace Glyphfall.Playtest;

internal sealed partial class Tour
{
    private const int AllFinishedText = 70118;

    private void Menus()
    {
        ShootPage(UiName.UI_HOME_PAGE_S);
        game.SkipToLevel(74);
        ChooseTheme(1);
        game.Tap("Top/Setting");
        ShootPage(UiName.UI_NewSet_S);
        Pages.OpenUI(UiName.UI_HowToPlay_S);
        ShootPage(UiName.UI_HowToPlay_S, settle: 1.6);
        // ShootPage has already taken the first card, so the loop takes only the second and third.
        for (int card = 2; card <= 3; card++)
        {
            game.Tap("NextBtn");
            game.Wait(1.6);
            Shoot($"how-to-play-{card}");
        }

        // Two pages are open, how-to-play over the settings, and both must go before the menu is
        // tapped.
        CloseCurrentPage();
        CloseCurrentPage();
        TapAndVisit("Menu/Themes", UiName.UI_THEME_CHOOSE);
        game.Tap("Menu/Chapters");
        ShootSequence("page-change", 0.3);
        ShootPage("UIMap");
    }

    private void Messages()
    {
        UITextTips.ShowNotice(AllFinishedText);
        ShootPage(UiName.UI_TEXT_TIPS);
        CloseCurrentPage();

        // Has to precede the check, which brings up the tips only without a network.
        game.Network.Reachability = Reachability.None;
        CommonMethod.CheckNetWorkAvailableAndPopTips();
        ShootPage(UiName.UI_WINDOW_TIPS);
        CloseCurrentPage();

        Visit(UiName.UI_RATE_S);
        Toast.ShowNoConnection();
        game.Wait(SettleSeconds);
        Shoot("toast");
    }

    private void DailyRewards()
    {
        game.SkipToLevel(12, dailyRewards: true);
        game.Relaunch();
        game.Frames();
        ShootPage(UiName.UI_DailyReward);
        game.PickDailyGift();
        ShootPage(UiName.UI_GAME_REWARD_S, settle: 1.5);
        game.ClaimReward();
        ShootPage(UiName.UI_DailyBoxReward);
        // The count is read after the reward is claimed, so as many chests are opened as there are
        // keys by then.
        game.OpenChests(DailyBoxRewardManager.Instance.KeyCount);
        game.Wait(2);
        Shoot("daily-box-opened");
        Visit(UiName.UI_DailyGetKeys);
    }

    /// <summary>Pages that are built whole, though nothing in the game leads to them.</summary>
    private void PagesWithoutAnOpener()
    {
        game.SkipToLevel(3);
        Visit(UiName.UI_THEME_PREVIEW, new UIThemePreviewParam(4, "Finish level 40 to unlock this theme."));
        Visit("UIGuideDailyLevelUnlock");
        Visit("UIRewardBox", DataMgr.Instance.ConfigSQLite3Operate.SelectArrayT<ReturnRewardConfig>()![^1]);
        // Nothing here opens this page: it is awaited after UIRewardBox has been closed.
        ShootPage(UiName.UI_GET_RETURN_REWARD);
        CloseCurrentPage();

        game.StartLevel();
        Visit(UiName.UI_AD_FREE_PROP_S, DataMgr.Instance.SelectConfigById<PropConfig>(ConfigData.HINT_ID2));
        Visit(UiName.UI_WATCH_ADS_S);
        Visit(UiName.UI_GUIDE_SHOP_S);
        Visit("UIGuideDailyLevel");
    }

    private void ChooseTheme(int id)
    {
        // With three themes unlocked, the wait below is one second plus three fades.
        SbujectMgr.Instance.SetCurrentUseTheme(id, false);

        // Every theme unlocked on the way gets its own cross-fade first.
        game.Wait(1 + (SbujectMgr.Instance.UnlockThemeCount() * SbujectChange.FADE_TIME));
    }
}
