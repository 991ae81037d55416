namespace Glyphfall.Game;

/// <summary>An impression's revenue as a decimal number, plain or with an exponent.</summary>
public sealed record ReportImpressionCallbackData_worth(string? worth);
