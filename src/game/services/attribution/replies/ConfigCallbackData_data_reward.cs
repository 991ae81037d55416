namespace Glyphfall.Game;

/// <summary>The ad units that a <see cref="ConfigCallbackData_data"/> names.</summary>
public sealed record ConfigCallbackData_data_reward(string? reward, string? inter, string? banner);
