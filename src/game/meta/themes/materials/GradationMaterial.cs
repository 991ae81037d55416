namespace Glyphfall.Game;

/// <summary>Tints a graphic from the main colour at its top to the second colour at its bottom.</summary>
public sealed class GradationMaterial : Material
{
    public const string ShaderName = "Custom/UI/OverlayAndGradation";
    public const string MainColor = "_MainColor";
    public const string SecondColor = "_SecondColor";

    public override void Draw(Painter painter, Graphic graphic, Mesh mesh)
    {
        (Color top, Color bottom) = (GetColor(MainColor), GetColor(SecondColor));
        Rect bounds = mesh.Bounds();
        foreach (ref Vertex vertex in mesh.Vertices)
        {
            vertex.Color *= Color.Lerp(bottom, top, bounds.SharesOf(vertex.Position).Y);
        }

        base.Draw(painter, graphic, mesh);
    }
}
