namespace Glyphfall.Game;

/// <summary>One letter in the generator's grid or, before it is placed, a whole word. Equal by letter.</summary>
public sealed class WordLayout : IEquatable<WordLayout>
{
    /// <summary>The word as laid: already reversed when <see cref="IsReverse"/> is set.</summary>
    public required string Word { get; init; }

    public char Letter { get; init; }

    /// <summary>True for every cell that holds the word's first letter, wherever in the word it stands.</summary>
    public bool FirstLetter => Word.StartsWith(Letter);

    public int Row { get; set; }

    public int Col { get; set; }

    public bool IsHorizontal { get; set; }

    public bool IsReverse { get; init; }

    /// <summary>Grows each time the cell is moved or its word is cut. Free words start far below zero.</summary>
    public int Difficulty { get; set; }

    /// <summary>The word in reading order.</summary>
    public string Answer => IsReverse ? WordMap.ReverseString(Word) : Word;

    public bool Equals(WordLayout? other) => Letter == other?.Letter;

    public override bool Equals(object? obj) => Equals(obj as WordLayout);

    public override int GetHashCode() => Letter;
}
