/*
 * MediatedAdUnit logs these reasons and loads again whichever one arrives.
 */
namespace Glyphfall.Game;

public enum AdErrorCode
{
    NoFill,
    NoNetwork,
    DisplayFailed,
}
