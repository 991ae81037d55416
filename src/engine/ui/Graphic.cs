namespace Glyphfall.Engine;

/// <summary>
/// Something that draws in its node's rectangle. A node has at most one; its mesh is built each frame.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at this rectangle, seen or not.</summary>
    public bool Touchable { get; set; }

    public Material? Material { get; set; }

    public Blend Blend { get; set; }

    public virtual Texture? Texture => null;

    internal void Paint(Painter painter, Mesh mesh, in Placement placement)
    {
        Build(mesh, placement);
        foreach (Component component in Node.ComponentList)
        {
            if (component is MeshEffect { IsRunning: true } effect)
            {
                effect.Modify(this, mesh);
            }
        }

        if (Material is null)
        {
            painter.Submit(mesh, Texture, Blend);
        }
        else
        {
            Material.Draw(painter, this, mesh);
        }
    }

    protected abstract void Build(Mesh mesh, in Placement placement);
}
