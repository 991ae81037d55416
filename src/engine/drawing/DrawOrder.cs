/*
 * Walks the tree from each root, parents before children, handing transform, clip, alpha and layer
 * down in an Entry. Visit adapts the entry to its node, and Insert places the node's graphic by
 * rank. Collect refills one shared list, so its span holds only until the next call.
 */
using System.Runtime.InteropServices;

namespace Glyphfall.Engine;

/// <summary>Lists the running graphics from back to front, for drawing and for hit testing alike.</summary>
internal sealed class DrawOrder
{
    private static readonly Rect WholeScreen = new(-Screen.Size / 2, Screen.Size / 2);

    private readonly List<Entry> entries = [];

    public ReadOnlySpan<Entry> Collect(App app)
    {
        entries.Clear();
        foreach (Node root in app.RootNodes)
        {
            Visit(root, new Entry { ToWorld = Matrix3x2.Identity, Clip = WholeScreen, Alpha = 1, TakesInput = true });
        }

        return CollectionsMarshal.AsSpan(entries);
    }

    /// <summary>
    /// The entry is a struct passed by value, so changes reach this node's children but not its
    /// siblings.
    /// </summary>
    private void Visit(Node node, Entry entry)
    {
        if (!node.Active)
        {
            return;
        }

        // The matrix needs the parent's rectangle, so it is computed before the next line replaces
        // that with the node's own.
        entry.ToWorld = node.LocalMatrix(entry.Rect) * entry.ToWorld;
        entry.Rect = node.RectIn(entry.Rect);
        Graphic? graphic = null;
        foreach (Component component in node.ComponentList)
        {
            switch (component)
            {
                case { IsRunning: false }:
                    break;
                case Graphic found:
                    graphic = found;
                    break;
                case CanvasGroup group:
                    entry.Alpha *= Math.Clamp(group.Alpha, 0, 1);
                    entry.TakesInput &= group.BlocksPointer;
                    break;
                case Canvas canvas:
                    entry.Layer = canvas.LayerWithin(entry.Layer, isRoot: !entry.OnCanvas);
                    entry.OnCanvas = true;
                    break;
                case Clipper clipper:
                    entry.Clip = entry.Clip.Intersect(clipper.Margin.Shrink(entry.Rect).Transform(entry.ToWorld));
                    break;
            }
        }

        // A fully transparent branch that still takes input stays listed, since hit testing uses
        // the same entries.
        if (entry.Alpha == 0 && !entry.TakesInput)
        {
            return;
        }

        if (graphic is not null && entry.Clip is { Width: > 0, Height: > 0 })
        {
            // Runs after the loop, so a group or clipper listed after the graphic on the same node
            // still applies to it.
            Insert(entry with { Graphic = graphic, Queue = graphic.Material?.RenderQueue ?? Material.UsualQueue });
        }

        foreach (Node child in node.ChildList)
        {
            Visit(child, entry);
        }
    }

    /// <summary>
    /// Keeps the tree's order within a layer. Layers mostly come in rising order, so this rarely searches.
    /// </summary>
    private void Insert(in Entry entry)
    {
        int place = entries.Count;
        // Stops at an equal rank, which keeps tree order: order 0 arriving after 0, 0, 1 lands
        // third.
        while (place > 0 && entries[place - 1].Rank.CompareTo(entry.Rank) > 0)
        {
            place--;
        }

        entries.Insert(place, entry);
    }

    public struct Entry
    {
        public Graphic Graphic;
        public Matrix3x2 ToWorld;
        public Rect Rect;
        public Rect Clip;
        public (bool Overlay, int Order) Layer;
        public int Queue;
        public float Alpha;
        public bool OnCanvas;
        public bool TakesInput;

        /// <summary>
        /// Compared left to right: overlays follow everything else, then the layer's order decides,
        /// and the queue only breaks ties within a layer.
        /// </summary>
        public readonly (bool, int, int) Rank => (Layer.Overlay, Layer.Order, Queue);
    }
}
