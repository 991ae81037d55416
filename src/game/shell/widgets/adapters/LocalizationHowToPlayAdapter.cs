/*
 * Instantiates the prefab named by prefabName from the guide folder on creation, and leaves the
 * node as it is when that yields null.
 */
namespace Glyphfall.Game;

/// <summary>Puts one of the guide's demonstrations under its node.</summary>
public sealed class LocalizationHowToPlayAdapter : Component
{
    private const string GuideFolder = "UI/Guide/";
    private const string ShuffleDemonstration = "HowToUseShuffle";
    private const float ShuffleDrop = 40;

    public required string prefabName { get; init; }

    protected override void OnCreate()
    {
        if (ResMgr.Instance.Instantiate(GuideFolder + prefabName) is { } demonstration)
        {
            demonstration.SetCusParent(Node);
            // Set after parenting, so the position is relative to this node: y is -40 for the
            // shuffle demonstration and 0 for others.
            demonstration.LocalPosition = new Vector3(0, prefabName == ShuffleDemonstration ? -ShuffleDrop : 0, 0);
            demonstration.Name = prefabName;
        }
    }
}
