namespace Glyphfall.Engine;

/// <summary>Keeps its node as high as one below it, within limits: a frame that grows until it must scroll.</summary>
public sealed class HeightFitter : Layout
{
    public required Node Content { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = float.PositiveInfinity;

    protected override void Arrange() =>
        Node.Size = Node.Size with { Y = Math.Clamp(Content.Size.Y + Padding.Total.Y, Min, Max) };
}
