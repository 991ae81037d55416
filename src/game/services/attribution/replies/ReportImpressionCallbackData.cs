namespace Glyphfall.Game;

/// <summary>The reply to an impression report.</summary>
public sealed record ReportImpressionCallbackData(string? info, int status, ReportImpressionCallbackData_worth? data);
