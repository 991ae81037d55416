namespace Glyphfall.Content;

/// <summary>White noise through two band-pass filters in a row; one alone lets too much hiss through.</summary>
internal sealed class NoiseBand(double width, Random chance) : IOscillator
{
    private readonly (double Band, double Low)[] stages = new (double, double)[2];
    private double slope;
    private double makeUpGain;

    public void Tune(double frequency)
    {
        slope = Math.Tan(Math.PI * frequency / Signal.SampleRate);

        // A narrower band holds less of the noise. This keeps any band about as loud as a tone of its level.
        makeUpGain = Math.Sqrt(Signal.SampleRate / (frequency * width));
    }

    public double Next()
    {
        double sample = chance.NextDouble() * 2 - 1;
        foreach (ref (double Band, double Low) stage in stages.AsSpan())
        {
            // A state-variable filter, which stays stable while its frequency glides.
            double band = (stage.Band + slope * (sample - stage.Low)) / (1 + slope * (slope + width));
            stage = (2 * band - stage.Band, stage.Low + 2 * slope * band);
            sample = band * width;
        }

        return sample * makeUpGain;
    }
}
