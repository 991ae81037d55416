namespace Glyphfall.Engine;

/// <summary>Changes the mesh of the graphic on its node each time it is built.</summary>
public abstract class MeshEffect : Component
{
    public abstract void Modify(Graphic graphic, Mesh mesh);
}
