namespace Glyphfall.Engine;

/// <summary>Shows a value from 0 to 1 by stretching its fill across that share of the fill's parent.</summary>
public sealed class Slider : Component
{
    public required Node Fill { get; init; }

    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    protected internal override void OnLateUpdate()
    {
        Fill.AnchorMax = Fill.AnchorMax with { X = Value };
        Fill.Active = Value > 0;
    }
}
