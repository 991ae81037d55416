using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>A table's row, with the place it was written for reporting its faults.</summary>
internal sealed record SourceRow(SyncBase Value, object Key, string File, int Line);
