namespace Glyphfall.Game;

/// <summary>Shorthands for page code.</summary>
public static partial class GameExtensions
{
    /// <summary>Each call adds a handler of its own, so an action added twice runs twice.</summary>
    public static void AddListener(this Button button, Action? action) => button.Clicked += () => action?.Invoke();

    public static void AddListener(this Toggle toggle, Action<bool>? action) =>
        toggle.ValueChanged += isOn => action?.Invoke(isOn);

    public static void SetColorAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void Times(this int count, Action action)
    {
        for (int i = 0; i < count; i++)
        {
            action();
        }
    }

    /// <summary>The number, off by a random amount of at most <paramref name="delta"/> either way.</summary>
    public static float Delta(this float number, float delta) => number + Chance.Range(-delta, delta);

    public static float DeltaPercent(this float number, float percent) => number.Delta(number * percent);

    /// <summary>Shuffles in place. The same seed gives the same order.</summary>
    public static void Shuffle<T>(this IList<T> list, int? seed = null)
    {
        Dice dice = seed is null ? Chance.Dice : new Dice(seed.Value);
        for (int i = list.Count - 1; i > 0; i--)
        {
            int other = dice.Range(0, i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
