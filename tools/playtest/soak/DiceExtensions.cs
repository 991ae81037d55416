/*
 * Turns rolls into an item of a list, which must not be empty, or a point measured from the
 * screen's centre.
 */
namespace Glyphfall.Playtest;

internal static class DiceExtensions
{
    public static T Pick<T>(this Dice dice, IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];

    public static Vector2 PointOnScreen(this Dice dice) =>
        new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f)) * Screen.Size;
}
