namespace Glyphfall.Engine;

/// <summary>
/// The outermost canvas covers the screen with a rectangle of its own units and has its own place in the drawing
/// order. A canvas inside another only lifts its graphics out of that order while it overrides sorting.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 Resolution { get; init; } = Screen.Size;

    /// <summary>Which side the resolution is fitted by: 0 the width, 1 the height.</summary>
    public float Match { get; init; }

    /// <summary>Higher draws later.</summary>
    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    /// <summary>A canvas without a camera is an overlay, drawn over all that have one.</summary>
    public Camera? Camera { get; set; }

    internal (bool Overlay, int Order) LayerWithin((bool Overlay, int Order) outer, bool isRoot) =>
        isRoot ? (Camera is null, SortingOrder) : OverrideSorting ? (outer.Overlay, SortingOrder) : outer;

    protected internal override void OnCreate()
    {
        if (Node.Parent?.FindAbove<Canvas>() is null)
        {
            Vector2 fit = Screen.Size / Resolution;
            float scale = float.Lerp(fit.X, fit.Y, Match);
            Node.LocalScale = new Vector3(scale);
            Node.Size = Screen.Size / scale;
        }
    }
}
