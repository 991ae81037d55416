namespace Glyphfall.Game;

/// <summary>An authoring mark on a node whose touch area is of interest. The running game ignores it.</summary>
public sealed class ShowRayastTargetRect : Component;
