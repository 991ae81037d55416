/*
 * Plays the scenes that need a board: the first levels, one ordinary level in detail, the largest
 * level, the themes and the offers. Each scene brings the game into a state through the driver and
 * then takes pictures with Shoot, ShootPage or ShootSequence. The steps build on each other, since
 * a swipe, a prop or an open page left by one step is what a later picture shows. Waits are part
 * of the result too: a short one catches motion, a longer one lets it end.
 */
using Glyphfall.Game;

namespace Glyphfall.Playtest;

internal sealed partial class Tour
{
    private const int TaughtLevels = 10;
    private const int OrdinaryLevel = 78;
    private const int ShuffleTicket = 10008;

    /// <summary>A newcomer's first chapter, with a picture of each page that it brings up.</summary>
    private void FirstLevels()
    {
        // Shared by every call of PassPages in this scene, so a page that returns on a later level
        // is dismissed without a second picture.
        HashSet<string> seen = [];
        game.StartLevel();
        for (int level = 1; level <= TaughtLevels; level++)
        {
            game.Wait(SettleSeconds);
            if (level == 1)
            {
                ShootPage(UiName.UI_GUIDE_SWIPE_S, settle: 0.5);
            }
            else
            {
                PassPages();
                FindFirstBonusWord(level);
            }

            game.WinLevel();
            // Pages can come up over the button after a win. Each round waits 0.2 seconds and
            // clears them, until the button is both active and free to be tapped.
            while (!game.NextButton.ActiveInTree || !game.CanTap(game.NextButton))
            {
                game.Wait(0.2);
                PassPages();
            }

            game.Wait(SettleSeconds);
            if (level == 4)
            {
                Shoot("win");
            }

            game.NextLevel();
        }

        Pages.BackToHomeUI();
        ShootPage(UiName.UI_GUIDE_THEME_S);

        void FindFirstBonusWord(int level)
        {
            if (level == 2)
            {
                Shoot("level-small");
                game.SwipeWord(game.FindBonusWord()!);
                game.Wait(SettleSeconds);
                PassPages();
            }
        }

        void PassPages()
        {
            // The page is read afresh each round, because dismissing one can bring up the next.
            // The loop ends when the game menu is current.
            while (Pages.GetCurrentUIName() is var page and not UiName.UI_GAME_MENU_S)
            {
                // Reward pages are told apart by their parameter, not their page name, so coins
                // and a theme each get a picture of their own.
                string name = Pages.GetActivePage(page)!.pageParam is GameRewardParam reward
                    ? reward.themeReward is null ? "reward-coins" : "reward-theme"
                    : page;
                game.Wait(1.5);
                if (seen.Add(name))
                {
                    Shoot(name);
                }

                game.DismissPage();
            }
        }
    }

    private void Playing()
    {
        game.SkipToLevel(OrdinaryLevel);
        ChooseTheme(1);
        DataMgr.Player.AddProp(ConfigData.HINT_ID1, 3);
        game.TapWhenReady("UIHomePage/Panel/Play");
        game.Wait(1);
        Shoot("level-start");
        game.Wait(1);
        // Starts before WaitForBoard, as the letters would be at rest after it.
        ShootSequence("drop-in", 0.9);
        game.WaitForBoard();
        game.Wait(SettleSeconds);

        List<Cell> word = game.Board.CellsOf(game.Board.NextAnswer!);
        game.Swipe(word[0], word[^1]);
        ShootSequence("erase", 0.8);
        game.Wait(2);
        ShootPage(UiName.UI_GAME_MENU_S);
        // Needs the swipe above: the first entry of FoundAnswerList exists only once an answer has
        // been found.
        Visit(UiName.UI_DICTIONARY_SINGLE, new List<string> { game.Board.FoundAnswerList[0] });

        word = game.Board.CellsOf(game.Board.NextAnswer!);
        game.Press(word[0].Node);
        // Stops one cell short of the end, so the release does not complete the answer. In a word
        // of five cells the finger rests on the fourth.
        game.MoveTo(word[^2].Node, frames: 10);
        game.Wait(0.3);
        Shoot("swipe");
        game.Release();

        UseProp(ConfigData.HINT_ID1);
        UseProp(ConfigData.HINT_ID1);
        Shoot("hint-spyglass");
        UseProp(ConfigData.HINT_ID2);
        Shoot("hint-letters");
        // Tapped directly, since the two seconds that UseProp waits would let the shuffle pass
        // before its first picture.
        game.TapWhenReady($"Root/{ConfigData.SHUFFLE_ID}");
        ShootSequence("shuffle", 0.6);

        DataMgr.Player.AddProp(ShuffleTicket, 1);
        game.Wait(2);
        Shoot("discount");
        // Swipes two bonus words at most, and fewer when the board has no more to find.
        for (int i = 0; i < 2 && game.FindBonusWord() is { } bonus; i++)
        {
            game.SwipeWord(bonus);
            game.Wait(SettleSeconds);
        }

        TapAndVisit("Root/ExtraWord", UiName.UI_EXTRA_WORD_S);
        Pages.FlyGold(Vector3.Zero, 50, PropFrom.Chapter);
        ShootSequence("coins", 0.9);

        game.SwipeAnswer();
        game.SwipeAnswer();
        game.Wait(0.4);
        Shoot("praise");
    }

    private void LargestLevel()
    {
        // A level's size is the sum of its word lengths plus one for each word: words of 3 and 5
        // letters give 4 + 6 = 10. On a tie MaxBy keeps the first level read.
        LevelConfig largest = DataMgr.Instance.LevelCfgSQL.SelectArrayT<LevelConfig>()!
            .MaxBy(level => new LevelMapData { LevelCfg = level }.Words.Sum(word => word.Length + 1))!;
        game.SkipToLevel(largest.LevelId);
        ChooseTheme(1);
        game.StartLevel();
        game.Wait(SettleSeconds);
        Shoot("level-largest");
    }

    private void Themes()
    {
        game.StartLevel(OrdinaryLevel);
        game.SwipeAnswer();
        game.Wait(2);
        List<Cell> word = game.Board.CellsOf(game.Board.NextAnswer!);
        game.Press(word[0].Node);
        // There is no release after this move, so the word stays under the finger while the themes
        // change behind it.
        game.MoveTo(word[^1].Node);
        foreach (int id in SbujectMgr.Instance.GetNormalLevelThemeIDs())
        {
            ChooseTheme(id);
            Shoot($"theme-{id:D2}-{SbujectMgr.Instance.CurrentThemeCfg.BgName}");
        }
    }

    private void Offers()
    {
        game.StartLevel(OrdinaryLevel);
        game.TapWhenReady("RewardVideo");
        game.Wait(1.2);
        Shoot("ad-video");
        game.CloseAd();
        game.Wait(SettleSeconds);

        ZorvManager.Instance.ShowInterstitialAd();
        game.Wait(1.2);
        Shoot("ad-interstitial");
        game.CloseAd();

        DataMgr.Player.SetProp(ConfigData.GOLD_ID, 0);
        EventDispatcher.TriggerEvent(EventKey.E_ShowFlyIcon);
        game.Wait(4);
        Shoot("flying-offer");
        Visit(UiName.UI_AD_FLY_ICON_PANEL_S, ConfigData.HINT_ID1);
        Visit(UiName.UI_GetKeys);

        game.TapWhenReady("RewardAdJoe");
        ShootPage(UiName.UI_Adjoe);
        game.Tap("Adjoe/Panel/GoToLogin");
        game.Wait(SettleSeconds);
        Shoot("offerwall");
    }

    /// <summary>
    /// Prop buttons are named by their id. The wait lets the effect play out before the next tap or
    /// picture.
    /// </summary>
    private void UseProp(int id)
    {
        game.TapWhenReady($"Root/{id}");
        game.Wait(2);
    }
}
