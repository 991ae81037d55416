namespace Glyphfall.Engine;

public static class Easing
{
    /// <summary>Overshoots by a tenth.</summary>
    public const float DefaultAmplitude = 1.70158f;
    public const float DefaultPeriod = 0.3f;

    /// <param name="ease">The curve.</param>
    /// <param name="t">Progress from 0 to 1.</param>
    /// <param name="amplitude">How far the back and elastic eases overshoot.</param>
    /// <param name="period">The length of one swing of an elastic ease, as a share of the whole.</param>
    public static float At(this Ease ease, float t, float amplitude = DefaultAmplitude, float period = DefaultPeriod)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        int form = (int)(ease - 1) % 3;
        Ease family = ease - form;
        return form switch
        {
            0 => In(t),
            1 => 1 - In(1 - t),
            _ => t < 0.5f ? In(2 * t) / 2 : 1 - (In(2 - (2 * t)) / 2),
        };

        float In(float x) => family switch
        {
            Ease.InSine => 1 - MathF.Cos(x * MathF.PI / 2),
            Ease.InQuad => x * x,
            Ease.InCubic => x * x * x,
            Ease.InQuart => MathF.Pow(x, 4),
            Ease.InQuint => MathF.Pow(x, 5),
            Ease.InBack => x * x * (((amplitude + 1) * x) - amplitude),
            Ease.InElastic => Spring(1 - x, Math.Max(amplitude, 1), period),
            _ => 1 - Bounce(1 - x),
        };
    }

    private static float Spring(float t, float amplitude, float period) =>
        amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(MathF.Asin(1 / amplitude) - (t * MathF.Tau / period));

    /// <summary>A fall and three hops, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        (float peak, float reach) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - (reach * reach) + ((time - peak) * (time - peak));
    }
}
