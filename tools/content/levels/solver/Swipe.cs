namespace Glyphfall.Content;

/// <summary>A word that can be swiped: the tile of its first letter and the step to each next one.</summary>
public readonly record struct Swipe(string Word, int X, int Y, int StepX, int StepY)
{
    public (int X, int Y) TileAt(int index) => (X + (index * StepX), Y + (index * StepY));
}
