namespace Glyphfall.Game;

/// <summary>One level: its words and how its grid is generated.</summary>
/// <param name="Id">The level id: normal levels from 40000, daily puzzles from 100001.</param>
/// <param name="LevelId">The level number that the player sees.</param>
/// <param name="ChapterId">The <c>Id</c> of the level's <see cref="ChapterConfig"/> row.</param>
/// <param name="Theme">The caption's text id, written as digits.</param>
/// <param name="Graphic">The grid's shape bias; -1 is a random choice.</param>
[ConfigRow]
public sealed partial class LevelConfig(
    int Id, int LevelId, int ChapterId, int AnswerNum, int FreeNum, int FreeReverseRate, int ReverseRate,
    string Theme,
    string Word1, string Word2, string Word3, string Word4, string Word5, string Word6, string Word7, string Word8,
    string Word9, string Word10, string Word11, string Word12, string Word13, string Word14, string Word15,
    string Word16, string Word17, string Word18, string Word19, string Word20,
    int Graphic, int MaxCols,
    int Word1Reverse, int Word2Reverse, int Word3Reverse, int Word4Reverse, int Word5Reverse, int Word6Reverse,
    int Word7Reverse, int Word8Reverse, int Word9Reverse, int Word10Reverse, int Word11Reverse, int Word12Reverse,
    int Word13Reverse, int Word14Reverse, int Word15Reverse, int Word16Reverse, int Word17Reverse,
    int Word18Reverse, int Word19Reverse, int Word20Reverse)
{
    public const int MaxWords = 20;

    /// <summary>The level's words in order, up to the first empty column.</summary>
    public List<string> GetWords() =>
    [
        .. Enumerable.Range((int)LevelConfigEnum.Word1, MaxWords)
            .Select(column => (string)GetColumn(column)!)
            .TakeWhile(word => !string.IsNullOrEmpty(word)),
    ];

    /// <summary>The reverse code of the word at a 0-based index.</summary>
    public int GetReverseCode(int index) => (int)GetColumn((int)LevelConfigEnum.Word1Reverse + index)!;
}
