namespace Glyphfall.Engine;

/// <summary>Fades everything on and below its node, and can take it all out of the pointer's way.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets the pointer pass through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>False leaves the controls in place but deaf.</summary>
    public bool Interactable { get; set; } = true;
}
