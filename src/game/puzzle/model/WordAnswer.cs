namespace Glyphfall.Game;

/// <summary>An answer that can be swiped now, starting from the tile of its first letter.</summary>
public sealed class WordAnswer(int posX, int posY, WordOrientation orientation, string answer)
{
    public int PosX { get; } = posX;

    public int PosY { get; } = posY;

    public WordOrientation Orientation { get; } = orientation;

    public string Answer { get; } = answer;

    /// <summary>Whether both are the same word, wherever each of them lies.</summary>
    public bool Equal(WordAnswer other) => Answer == other.Answer;

    public override string ToString() => $"({PosX},{PosY}) ->{Orientation}<-{Answer}";
}
