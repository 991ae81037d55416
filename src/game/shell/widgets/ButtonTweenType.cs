/*
 * Chooses what ButtonBase.CreateButtonBase adds: a plain ButtonBase or a ButtonScale.
 */
namespace Glyphfall.Game.GameUI;

public enum ButtonTweenType
{
    None,
    Scale,
}
