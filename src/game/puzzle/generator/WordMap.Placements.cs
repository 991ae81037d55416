/*
 * Lays a word into the stacked columns in one of four ways: dropped on top, pushed in as a row,
 * pushed into a column, or stood in a column opened for it. The insertions move the cells in their
 * way first, then write the letters and only then update the column counts. A vertical word
 * without room marks the attempt bad and is not laid.
 */
namespace Glyphfall.Game;

// The four placements. A horizontal word reads left to right, a vertical one from the top down.
public sealed partial class WordMap
{
    private void HorizontalDrop(WordLayout word)
    {
        // Halving rounds down, so an odd spare column stays on the right: 5 letters in 8 columns
        // start at column 1.
        int start = (limitMaxCol - word.Word.Length) / 2;
        for (int letter = 0; letter < word.Word.Length; letter++)
        {
            int col = start + letter;
            PlaceCell(word, letter, HeightOf(col), col, word.Difficulty);
            GrowColumn(col, 1);
        }
    }

    private void HorizontalInsert(WordLayout word)
    {
        (int row, int start) = GetHorInsertPos(word.Word.Length);
        for (int letter = 0; letter < word.Word.Length; letter++)
        {
            int col = start + letter;
            // The highest cell to move starts at limitMaxRow - 2, so it lands on the last row of
            // the grid.
            Lift(col, row, topRow: limitMaxRow - 2, by: 1);
            PlaceCell(word, letter, row, col, word.Difficulty);
            GrowColumn(col, 1);
        }
    }

    private void VerticalInsert(WordLayout word)
    {
        int length = word.Word.Length;
        if (!ColEnable(length))
        {
            MarkBad();
            return;
        }

        (int row, int col) = GetInsertCol(length);
        Lift(col, row, topRow: HeightOf(col) - 1, by: length);
        PlaceUpright(word, row, col, word.Difficulty);
        GrowColumn(col, length);
    }

    private void VerticalDevide(WordLayout word)
    {
        if (word.Word.Length > limitMaxRow)
        {
            MarkBad("单词长度超过行列数!", LogLevel.Error);
            return;
        }

        if (MaxCols >= limitMaxCol)
        {
            MarkBad();
            return;
        }

        int col = GetDevideCol(word.Word.Length);
        OpenColumn(col);
        PlaceUpright(word, 0, col, difficulty: 0);
        CountOpenedColumn(col, word.Word.Length);
        // Must follow OpenColumn: only after the shift does a word that the new column cuts have
        // horizontal letters on both sides of col.
        AddFinishedWordDiffculty(finishedWordLayout
            .Where(laid => laid.Value.Exists(cell => cell.IsHorizontal && cell.Col < col)
                && laid.Value.Exists(cell => cell.IsHorizontal && cell.Col > col))
            .Select(laid => laid.Key));
    }

    private void PlaceUpright(WordLayout word, int bottomRow, int col, int difficulty)
    {
        int length = word.Word.Length;
        for (int offset = 0; offset < length; offset++)
        {
            // Letter 0 goes on top: with bottomRow 2, a word of 3 letters has its last on row 2
            // and its first on row 4.
            PlaceCell(word, length - 1 - offset, bottomRow + offset, col, difficulty);
        }
    }

    private void Lift(int col, int bottomRow, int topRow, int by)
    {
        // Works from the top down so that each cell moves into a row already vacated; the other
        // way would overwrite cells still to be moved.
        for (int row = topRow; row >= bottomRow; row--)
        {
            Push(row, col, row + by, col);
        }
    }

    /// <summary>Empties a column by moving it and its neighbours towards the nearer side that has room.</summary>
    private void OpenColumn(int col)
    {
        int end = startCol + MaxCols;
        // With a limit of 8 and columns 2-5 in use, opening 5 moves it right to 6, while opening 3
        // moves 2 and 3 left and startCol becomes 1. Both loops begin at the outer edge, so no
        // column lands on one that has yet to move.
        if (startCol == 0 || (end != limitMaxCol && col > limitMaxCol / 2))
        {
            for (int from = end - 1; from >= col; from--)
            {
                MoveColumn(from, from + 1);
            }
        }
        else
        {
            for (int from = startCol; from <= col; from++)
            {
                MoveColumn(from, from - 1);
            }

            startCol--;
        }
    }

    private void MoveColumn(int from, int to)
    {
        if (!IsColumn(from) || !IsColumn(to))
        {
            MarkBad();
            return;
        }

        // Stops at the first empty cell, so it relies on the column having no holes.
        for (int row = 0; CellAt(row, from) is not null; row++)
        {
            Push(row, from, row, to);
        }

        verticalLetters[to] = verticalLetters[from];
        verticalLetters[from] = 0;
    }
}
