namespace Glyphfall.Game;

/// <summary>One reward that has been earned and not yet handed over.</summary>
/// <param name="Id">Unique in both files; its first letter names the file that holds the entry.</param>
/// <param name="Item">The prop, the theme or the level number.</param>
/// <param name="Amount">The count, or the dollars.</param>
/// <param name="For">What earned it, so that the page that hands it over can find it.</param>
public sealed record OwedReward(string Id, OwedKind Kind, int Item, float Amount, PropFrom From, string For);
