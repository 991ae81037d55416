namespace Glyphfall.Game;

/// <summary>A tile that the spyglass has lit. Its members are named as they are stored.</summary>
public sealed class HintFindCell
{
    public int PosX { get; init; }
    public int PosY { get; init; }

    /// <summary>The tile's letter.</summary>
    public string chapter { get; init; } = "";

    public HintFindCell Clone() => new() { PosX = PosX, PosY = PosY, chapter = chapter };
}
