/*
 * Chooses how the next word enters the grid and passes it to the method that lays it. PlaceWord
 * derives the step from the word's position, Survey rereads the grid, and SelectMode decides from
 * both. That order matters, because the choice and the column search read curSteps and the lists
 * that Survey rebuilds. The opening word starts the block, release words mostly open columns, line
 * words aim across intact ones, and free words are pushed into columns.
 */
namespace Glyphfall.Game;

// Which of the four placements the next word gets.
public sealed partial class WordMap
{
    /// <summary>In the release step, one word in this many joins a column instead of getting its own.</summary>
    private const int ReleaseInsertOdds = 5;

    /// <summary>The first-letter cells of the words that nothing has disturbed yet.</summary>
    private List<WordLayout> continusWordLayout = [];

    /// <summary>The first-letter cells of the free words.</summary>
    private List<WordLayout> freeWordLayout = [];

    private void PlaceWord(WordLayout word, int placeIndex)
    {
        // The free test comes first, so when free words begin before ReleaseNum, the line step is
        // skipped.
        curSteps = placeIndex >= beginFreeIndex ? MapSteps.Free
            : placeIndex < ReleaseNum ? MapSteps.Release
            : MapSteps.Line;
        Survey();

        LayoutMode selectLMode = SelectMode(word.Word.Length, placeIndex);
        log?.Write(LogLevel.Info, $"this.selectLMode : {selectLMode}");
        // Set before laying, since PlaceCell copies the direction into the letters' cells, where
        // the next Survey reads it.
        word.IsHorizontal = selectLMode is LayoutMode.HorizontalDrop or LayoutMode.HorizontalInsert;
        switch (selectLMode)
        {
            case LayoutMode.HorizontalDrop:
                HorizontalDrop(word);
                break;
            case LayoutMode.HorizontalInsert:
                HorizontalInsert(word);
                break;
            case LayoutMode.VerticalInsert:
                VerticalInsert(word);
                break;
            case LayoutMode.VerticalDevide:
                VerticalDevide(word);
                break;
        }
    }

    private void Survey()
    {
        WordLayout[] cells = [.. UsedCells()];
        // One moved letter disturbs the whole word. A free word's negative difficulty counts too,
        // which keeps it from being chosen as a word to cut.
        HashSet<string> disturbed = [.. cells.Where(cell => cell.Difficulty != 0).Select(cell => cell.Word)];
        continusWordLayout = [.. cells.Where(cell => cell.FirstLetter && !disturbed.Contains(cell.Word))];
        freeWordLayout = [.. cells.Where(cell => cell.FirstLetter && cell.Difficulty < 0)];
    }

    private LayoutMode SelectMode(int length, int placeIndex)
    {
        if (placeIndex == 0)
        {
            return length <= limitMaxCol ? LayoutMode.HorizontalDrop : LayoutMode.VerticalInsert;
        }

        return curSteps switch
        {
            MapSteps.Release => SelectReleaseMode(length),
            MapSteps.Line => SelectLineMode(length),
            _ => LayoutMode.VerticalInsert,
        };
    }

    private LayoutMode SelectReleaseMode(int length)
    {
        if (MaxCols < limitMaxCol)
        {
            // The upper bound is excluded, so this draws 0 to 4 and only 4 joins a column.
            bool inserts = dice.Range(0, ReleaseInsertOdds) == ReleaseInsertOdds - 1;
            return inserts ? LayoutMode.VerticalInsert : LayoutMode.VerticalDevide;
        }

        return length > limitMaxCol ? LayoutMode.VerticalInsert : LayoutMode.HorizontalInsert;
    }

    /// <summary>Goes across the direction that most intact words have, so as to cut one of them.</summary>
    private LayoutMode SelectLineMode(int length)
    {
        // These count first-letter cells, so an intact ABCA weighs two.
        int horizontal = continusWordLayout.Count(cell => cell.IsHorizontal);
        int vertical = continusWordLayout.Count - horizontal;
        if (vertical == horizontal)
        {
            return dice.Range(0, 2) == 0 && RowEnable(length) ? LayoutMode.HorizontalInsert : LayoutMode.VerticalInsert;
        }

        if (vertical > horizontal && RowEnable(length))
        {
            return LayoutMode.HorizontalInsert;
        }

        // Reached when horizontal words lead, or when vertical ones lead but no row has room for
        // this length.
        return MaxCols < limitMaxCol ? LayoutMode.VerticalDevide : LayoutMode.VerticalInsert;
    }
}
