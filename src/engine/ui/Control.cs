namespace Glyphfall.Engine;

/// <summary>A widget that answers the pointer when it lands on a touchable graphic on or below its node.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Running, interactable, and in no canvas group that is not.</summary>
    public bool IsUsable => IsRunning && Interactable && GroupsAllow(Node);

    private static bool GroupsAllow(Node? node) =>
        node is null || (node.TryGet<CanvasGroup>() is not { Interactable: false } && GroupsAllow(node.Parent));
}
