namespace Glyphfall.Game;

/// <summary>Gives one reference to an asset back when the node made from it is destroyed.</summary>
public sealed class ReleaseAssetOnDestroy(Asset mAsset) : Component
{
    public static void Register(Node owner, Asset asset)
    {
        // Created at the root, since a component that was never active hears nothing of its destruction, and then
        // switched off, so that no layout makes room for it.
        var holder = new Node(nameof(ReleaseAssetOnDestroy));
        holder.Add(new ReleaseAssetOnDestroy(asset));
        holder.Active = false;
        holder.SetParent(owner);
    }

    protected override void OnDestroy() => Assets.ReleaseAsset(mAsset);
}
