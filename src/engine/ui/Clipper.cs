namespace Glyphfall.Engine;

/// <summary>Cuts the drawing and the touches of everything on and below its node to that node's rectangle.</summary>
public sealed class Clipper : Component
{
    /// <summary>How far inside the node's rectangle the cut runs.</summary>
    public Edges Margin { get; set; }
}
