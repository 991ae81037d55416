namespace Glyphfall.Game;

/// <summary>Replaces a graphic's colour with a blend from its top to its bottom.</summary>
public sealed class Gradient : MeshEffect
{
    public Color topColor { get; set; } = Color.White;

    public Color bottomColor { get; set; } = Color.Black;

    /// <summary>Switches the effect on. New colours show by themselves, as meshes are built each frame.</summary>
    public void UpdateMesh() => Enabled = true;

    public override void Modify(Graphic graphic, Mesh mesh)
    {
        Rect bounds = mesh.Bounds();
        foreach (ref Vertex vertex in mesh.Vertices)
        {
            vertex.Color = Color.Lerp(bottomColor, topColor, bounds.SharesOf(vertex.Position).Y);
        }
    }
}
