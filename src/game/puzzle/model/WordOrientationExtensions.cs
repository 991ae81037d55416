/*
 * Turns a reading direction into grid steps and tests of its axis and sense; rows count upwards
 * from the bottom, so Up adds 1 to Y and Down, the fallback, subtracts 1.
 */
namespace Glyphfall.Game;

public static class WordOrientationExtensions
{
    extension(WordOrientation orientation)
    {
        /// <summary>The columns and rows from one letter to the next.</summary>
        public (int X, int Y) Step => orientation switch
        {
            WordOrientation.Right => (1, 0),
            WordOrientation.Up => (0, 1),
            WordOrientation.Left => (-1, 0),
            _ => (0, -1),
        };

        public bool IsHorizontal => orientation is WordOrientation.Right or WordOrientation.Left;

        public bool IsReversed => orientation is WordOrientation.Up or WordOrientation.Left;
    }
}
