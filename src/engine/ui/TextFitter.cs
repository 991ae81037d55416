namespace Glyphfall.Engine;

/// <summary>Fits its node around a label: its own, or the one it names.</summary>
public sealed class TextFitter : Layout
{
    public Label? Label { get; init; }

    protected override void Arrange() => Fit((Label ?? Node.Get<Label>()).PreferredSize, Alignment.Center);
}
