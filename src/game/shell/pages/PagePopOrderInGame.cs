/*
 * Ranks three pop-up kinds, from 0 for Guide to 2 for EndWin.
 */
namespace Glyphfall.Game;

public enum PagePopOrderInGame
{
    Guide,
    IceBreakBundle,
    EndWin,
}
