/*
 * Names four toast positions, numbered 0 to 3 from the top down.
 */
namespace Glyphfall.Game;

public enum ToastPositionEnum
{
    high,
    middle,
    low,
    verylow,
}
