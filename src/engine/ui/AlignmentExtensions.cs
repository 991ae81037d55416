namespace Glyphfall.Engine;

public static class AlignmentExtensions
{
    /// <summary>The place in shares of a rectangle, from its lower left corner.</summary>
    public static Vector2 Shares(this Alignment alignment) =>
        new((int)alignment % 3 / 2f, 1 - ((int)alignment / 3 / 2f));
}
