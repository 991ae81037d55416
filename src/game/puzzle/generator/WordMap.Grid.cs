namespace Glyphfall.Game;

// The grid under construction. Every write passes through here, where one that would lose a letter spoils the attempt.
public sealed partial class WordMap
{
    private const string LettersLostWarning = "词块长度和word长度不符";

    private readonly int limitMaxRow;
    private readonly int limitMaxCol;

    /// <summary>The height of each column.</summary>
    private readonly int[] verticalLetters = [];

    /// <summary>The cells of each laid word.</summary>
    private readonly Dictionary<string, List<WordLayout>> finishedWordLayout = [];

    /// <summary>The first used column; -1 while the grid is empty.</summary>
    private int startCol = -1;

    private bool IsColumn(int col) => col >= 0 && col < limitMaxCol;

    private bool IsSlot(int row, int col) => IsColumn(col) && row >= 0 && row < limitMaxRow;

    private WordLayout? CellAt(int row, int col) => IsSlot(row, col) ? Layout[row, col] : null;

    private int HeightOf(int col) => IsColumn(col) ? verticalLetters[col] : 0;

    private bool HasRoom(int col, int length) => IsColumn(col) && verticalLetters[col] + length <= limitMaxRow;

    private bool ColEnable(int length) => verticalLetters.Any(height => height + length <= limitMaxRow);

    /// <summary>Whether this many columns side by side can each take one more letter.</summary>
    private bool RowEnable(int length) => RunsOn(0).Any(run => run.Length >= length);

    private void PlaceCell(WordLayout word, int letterIndex, int row, int col, int difficulty)
    {
        var cell = new WordLayout
        {
            Word = word.Word,
            Letter = word.Word[letterIndex],
            IsHorizontal = word.IsHorizontal,
            IsReverse = word.IsReverse,
            Difficulty = difficulty,
        };
        Store(cell, row, col);
        finishedWordLayout.TryAdd(word.Word, []);
        finishedWordLayout[word.Word].Add(cell);
    }

    /// <summary>Moves a slot's content. An empty slot moves too, and must not land on a letter either.</summary>
    private void Push(int row, int col, int toRow, int toCol)
    {
        if (CellAt(row, col) is { } cell)
        {
            Layout[row, col] = null;
            cell.Difficulty++;
            Store(cell, toRow, toCol);
        }
        else if (CellAt(toRow, toCol) is not null)
        {
            MarkBad();
        }
    }

    private void Store(WordLayout cell, int row, int col)
    {
        if (!IsSlot(row, col) || Layout[row, col] is not null)
        {
            MarkBad();
            return;
        }

        cell.Row = row;
        cell.Col = col;
        Layout[row, col] = cell;
    }

    private void GrowColumn(int col, int letters)
    {
        if (!IsColumn(col))
        {
            return;
        }

        if (verticalLetters[col] == 0)
        {
            MaxCols++;
        }

        verticalLetters[col] += letters;
        MaxRows = Math.Max(MaxRows, verticalLetters[col]);
        if (startCol == -1 || col < startCol)
        {
            startCol = col;
        }
    }

    /// <summary>Opening the column has already moved the start of the block.</summary>
    private void CountOpenedColumn(int col, int letters)
    {
        if (IsColumn(col))
        {
            verticalLetters[col] = letters;
            MaxCols++;
            MaxRows = Math.Max(MaxRows, letters);
        }
    }

    /// <summary>The cells of the used block, row by row from the bottom.</summary>
    private IEnumerable<WordLayout> UsedCells()
    {
        for (int row = 0; row < MaxRows; row++)
        {
            for (int col = startCol; col < startCol + MaxCols; col++)
            {
                if (CellAt(row, col) is { } cell)
                {
                    yield return cell;
                }
            }
        }
    }

    /// <summary>Cuts the grid down to its used block and checks that every letter stands in it without holes.</summary>
    private void Finish(int letterCount)
    {
        WordLayout[] cells = [.. UsedCells()];
        Layout = new WordLayout?[MaxRows, MaxCols];
        foreach (WordLayout cell in cells)
        {
            cell.Col -= startCol;
            Layout[cell.Row, cell.Col] = cell;
        }

        if (cells.Length != letterCount)
        {
            MarkBad(LettersLostWarning);
        }

        bool hasHoles = cells.Any(cell => cell.Row > 0 && Layout[cell.Row - 1, cell.Col] is null);
        if (hasHoles || cells.Count(cell => cell.Row == 0) < MaxCols)
        {
            MarkBad(LettersLostWarning);
        }
    }
}
