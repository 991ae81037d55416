namespace Glyphfall.Content;

/// <summary>A sine wave read from a turning point, which is far cheaper than a sine for every sample.</summary>
internal sealed class SineOscillator : IOscillator
{
    private Complex point = Complex.One;
    private Complex turn;

    public void Tune(double frequency) =>
        turn = Complex.FromPolarCoordinates(1, Math.Tau * frequency / Signal.SampleRate);

    public double Next()
    {
        point *= turn;
        return point.Imaginary;
    }
}
