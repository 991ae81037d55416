namespace Glyphfall.Game;

/// <summary>Adds an image's reflection, so that half of a symmetric picture draws the whole.</summary>
public sealed class MirrorSprite : MeshEffect
{
    public MirrorType mMirrorType { get; set; }

    public override void Modify(Graphic graphic, Mesh mesh)
    {
        if (graphic is not Image { FillAmount: >= 1 })
        {
            return;
        }

        Vector2 edges = Node.Rect.Max;
        Span<Vertex> reflection = mesh.Grow(mesh.Vertices.Length);
        mesh.Vertices[..reflection.Length].CopyTo(reflection);
        int axis = mMirrorType == MirrorType.eHor ? 0 : 1;
        foreach (ref Vertex vertex in reflection)
        {
            vertex.Position[axis] = (2 * edges[axis]) - vertex.Position[axis];
        }
    }
}
