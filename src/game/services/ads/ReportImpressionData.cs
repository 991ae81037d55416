namespace Glyphfall.Game;

/// <summary>The report of a completed Zorv ad, named as on the wire.</summary>
public sealed record ReportImpressionData(
    string network_name = "zorv", string network_placement_id = "zorv_network", int publisher_revenue = 0);
