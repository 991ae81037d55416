namespace Glyphfall.Game;

/// <summary>A pooled node. While it is free it is inactive, has no tweens and lies under the pool manager.</summary>
public sealed class PrefabInstanceObject(string name, Node? node, bool canRealeaseFlag) : ObjectBase(name, node)
{
    public Node Node => (Node)Target;

    public override bool CustomCanReleaseFlag => canRealeaseFlag;

    protected internal override void OnSpawn() => Node.Active = true;

    protected internal override void OnUnspawn()
    {
        Node.Active = false;
        Node.KillTweens();
        Node.SetParent(ObjectPoolManager.Instance.Node);
    }

    protected internal override void Release(bool isShutdown) => Node.Destroy();
}
