namespace Glyphfall.Content;

/// <summary>A source of samples that can be retuned while it sounds.</summary>
internal interface IOscillator
{
    void Tune(double frequency);

    double Next();
}
