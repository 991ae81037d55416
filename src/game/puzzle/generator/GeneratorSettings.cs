namespace Glyphfall.Game;

/// <summary>Everything but the words that steers one attempt of the generator.</summary>
public sealed record GeneratorSettings
{
    /// <summary>The <see cref="Style"/> that draws a shape for each attempt.</summary>
    public const int RandomStyle = -1;

    /// <summary>From this many intact words on, a new word is aimed to cut through one of them.</summary>
    public int AnswerNum { get; init; }

    /// <summary>How many words are placed last and without aim. The list's first word always is.</summary>
    public int FreeNum { get; init; }

    /// <summary>The percentage of ordinary words to lay reversed.</summary>
    public int ReverseRate { get; init; }

    /// <summary>The percentage of free words to lay reversed.</summary>
    public int FreeReverseRate { get; init; }

    /// <summary>A <see cref="GraphicType"/>, or <see cref="RandomStyle"/>.</summary>
    public int Style { get; init; }

    public int LimitColNum { get; init; }

    /// <summary>Below 1, the row limit follows from the column limit.</summary>
    public int LimitRowNum { get; init; }

    /// <summary>Draws the column limit between the longest word's length and <see cref="LimitColNum"/>.</summary>
    public bool IsRandomCol { get; init; }
}
