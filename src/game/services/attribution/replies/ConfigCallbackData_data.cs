namespace Glyphfall.Game;

/// <summary>The content of a <see cref="ConfigCallbackData"/>.</summary>
public sealed record ConfigCallbackData_data(string? ad_unit);
