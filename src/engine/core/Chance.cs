namespace Glyphfall.Engine;

/// <summary>The current application's random source, seeded by its host.</summary>
public static class Chance
{
    public static Dice Dice => App.Current.Dice;

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int from, int to) => Dice.Range(from, to);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float from, float to) => Dice.Range(from, to);
}
