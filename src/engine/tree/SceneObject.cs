namespace Glyphfall.Engine;

/// <summary>A node or a component: something that can be destroyed while others still hold it.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public abstract void Destroy();

    public abstract void DestroyNow();
}
