namespace Glyphfall.Content;

/// <summary>One sounded pitch. Times are in seconds; the frequency glides from the first to the second.</summary>
internal sealed record Note(double Start, double Length, double Frequency, double EndFrequency, double Velocity);
