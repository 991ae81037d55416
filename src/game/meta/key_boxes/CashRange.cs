namespace Glyphfall.Game;

/// <summary>The cents in the middle and the last three chests of the boxes numbered below <c>boxId</c>.</summary>
internal sealed record CashRange(int boxId, int min2, int max2, int min3, int max3);
