namespace Glyphfall.Content;

/// <summary>The units that the synthesiser's stages share.</summary>
internal static class Signal
{
    public const int SampleRate = 44_100;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    public static double ToDecibels(double gain) => 20 * Math.Log10(gain);

    /// <summary>The factor by which a sound that loses 60 dB in <paramref name="decay"/> seconds falls.</summary>
    public static double Falloff(double decay, int frames) => FromDecibels(-60.0 * frames / (decay * SampleRate));

    /// <summary>Rises from 0 to 1 with no corner at either end, so that a fade adds no click.</summary>
    public static double Ease(double progress) => progress * progress * (3 - 2 * progress);
}
