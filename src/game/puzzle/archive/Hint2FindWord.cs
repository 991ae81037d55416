namespace Glyphfall.Game;

/// <summary>A word that the one-letter hint has begun. Its members are named as they are stored.</summary>
public sealed class Hint2FindWord(string wordStr, int showLetterIndex)
{
    public string wordStr { get; } = wordStr;

    /// <summary>The last letter shown.</summary>
    public int showLetterIndex { get; set; } = showLetterIndex;

    public int GetWordLength() => wordStr.Length;
}
