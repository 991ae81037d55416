using System.Runtime.InteropServices;

namespace Glyphfall.Engine;

/// <summary>A frame, as draw calls from back to front. Its buffers are reused by the next frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> batches = [];
    private int used;

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches)[..used];

    internal void Clear()
    {
        foreach (DrawBatch batch in Batches)
        {
            batch.Texture = null;
            batch.Mesh.Clear();
            batch.Covered.Clear();
        }

        used = 0;
    }

    internal void Add(Mesh pixels, Texture? texture, Blend blend, Rect clip)
    {
        Rect bounds = pixels.Bounds();
        if (pixels.QuadCount > 0 && bounds.Overlaps(clip))
        {
            DrawBatch batch = BatchFor(texture, blend, clip, bounds);
            batch.Covered.Add(bounds);
            pixels.Vertices.CopyTo(batch.Mesh.Grow(pixels.Vertices.Length));
        }
    }

    /// <summary>
    /// A graphic may sink below batches that it does not touch. That turns a grid of tile, letter, tile, letter into
    /// one call for the tiles and one for the letters.
    /// </summary>
    private DrawBatch BatchFor(Texture? texture, Blend blend, Rect clip, Rect bounds)
    {
        DrawBatch? deepest = null;
        for (int i = used - 1; i >= 0; i--)
        {
            DrawBatch batch = batches[i];
            if (batch.Texture == texture && batch.Blend == blend && batch.Clip == clip)
            {
                deepest = batch;
            }

            if (batch.Overlaps(bounds))
            {
                break;
            }
        }

        if (deepest is not null)
        {
            return deepest;
        }

        if (used == batches.Count)
        {
            batches.Add(new DrawBatch());
        }

        DrawBatch fresh = batches[used++];
        (fresh.Texture, fresh.Blend, fresh.Clip) = (texture, blend, clip);
        return fresh;
    }
}
