/*
 * Ranks five pop-up kinds from 0; Guide is 1 here, but 0 in PagePopOrderInGame.
 */
namespace Glyphfall.Game;

public enum PagePopOrderInHome
{
    ConnectFB,
    Guide,
    DailyGift,
    Restore,
    EndWin,
}
