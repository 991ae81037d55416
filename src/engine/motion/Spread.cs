namespace Glyphfall.Engine;

/// <summary>A number that is drawn anew for each particle, written as "1.5" or "1 2".</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw(Dice dice) => dice.Range(Min, Max);
}
