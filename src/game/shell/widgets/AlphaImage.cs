/*
 * Takes touches without drawing, because Build leaves the mesh empty.
 */
namespace Glyphfall.Game;

/// <summary>An invisible touch area.</summary>
public sealed class AlphaImage : Graphic
{
    public AlphaImage() => Touchable = true;

    protected override void Build(Mesh mesh, in Placement placement) => mesh.Clear();
}
