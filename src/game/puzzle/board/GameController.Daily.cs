/*
 * Runs the walk as a coroutine that places the glass on the first tile, moves it from tile to
 * tile, marks hits, shows a verdict, saves if there was a hit and then raises the finished event.
 * Spotlight plans the tiles' light and shade before the walk starts, from the same time constants,
 * so a changed wait in one must be matched in the other.
 */
namespace Glyphfall.Game;

// The daily puzzle's spyglass, which walks along a bonus word and marks the tiles that belong to answers.
public sealed partial class GameController
{
    public const string DAILY_SPYGLASS_EFFECT = "Effect/DailySpyglass";
    public const float DAILY_SPYGLASS_SHOW_ANIM_TIME = 0.5f;
    public const float DAILY_MOVE_ONE_CELL_TIME = 0.2f;
    private const float DailyVerdictTime = 1;

    /// <summary>
    /// Compares positions only, not letters. An answer of 3 letters at (2, 1) with step (1, 0)
    /// covers (2, 1), (3, 1) and (4, 1).
    /// </summary>
    public static bool IsCellInCurrentAnswers(Cell cell, List<WordAnswer> answers) => answers.Exists(answer =>
    {
        (int stepX, int stepY) = answer.Orientation.Step;
        return Enumerable.Range(0, answer.Answer.Length)
            .Any(letter => cell.PosX == answer.PosX + (stepX * letter) && cell.PosY == answer.PosY + (stepY * letter));
    });

    public IEnumerator ShowDailySpyglass(List<Cell> cells)
    {
        // With no tiles or no effect the routine ends without raising the finished event.
        if (cells.Count == 0 || ResMgr.Instance.Instantiate(DAILY_SPYGLASS_EFFECT, cellRoot, true) is not { } glass)
        {
            yield break;
        }

        bool hit = false;
        try
        {
            Spotlight(cells);
            glass.Child("Image").LocalScale = cells[0].Node.LocalScale;
            glass.LocalPosition = cells[0].Node.LocalPosition;
            yield return Wait.Seconds(DAILY_SPYGLASS_SHOW_ANIM_TIME);

            for (int i = 0; i < cells.Count; i++)
            {
                // A tile can leave the board during the waits. The walk then stops without
                // verdict, save or event, though marks already set remain.
                if (!Cells.Contains(cells[i]))
                {
                    yield break;
                }

                // The right side runs even after a hit, so later tiles are still marked.
                hit |= MarkIfInAnswer(cells[i]);
                if (i + 1 < cells.Count)
                {
                    glass.TweenLocalPosition(cells[i + 1].Node.LocalPosition, DAILY_MOVE_ONE_CELL_TIME);
                    yield return Wait.Seconds(DAILY_MOVE_ONE_CELL_TIME);
                }
            }

            glass.Get<Animator>().SetTrigger(hit ? "Success" : "Fail");
            yield return Wait.Seconds(DailyVerdictTime);
        }
        finally
        {
            // Removes the glass on the early exit as well.
            glass.Destroy();
        }

        if (hit)
        {
            SaveCurrentMapData(null);
        }

        EventDispatcher.TriggerEvent(EventKey.E_DailySpyglassFinished, hit);
    }

    /// <summary>Lights the walk's tiles until the glass has passed each, and dims all others meanwhile.</summary>
    private void Spotlight(List<Cell> cells)
    {
        foreach (Cell cell in Cells)
        {
            int place = cells.IndexOf(cell);
            if (place < 0)
            {
                // The shade lasts until the glass reaches the last tile: for 4 tiles, 3 × 0.2 +
                // 0.5 = 1.1 s.
                cell.PlayDailyDarkAnim(TimeAfter(cells.Count - 1));
                continue;
            }

            cell.SetHoverState(isHover: true, needFadeToNormal: false);
            // The first tile goes out after 0.7 s, when the glass arrives at the second.
            cell.SetHoverState(isHover: false, needFadeToNormal: false, TimeAfter(place + 1));
        }

        static float TimeAfter(int moves) => (moves * DAILY_MOVE_ONE_CELL_TIME) + DAILY_SPYGLASS_SHOW_ANIM_TIME;
    }

    private bool MarkIfInAnswer(Cell cell)
    {
        // The answers are looked up anew for each tile, as the board may change during the walk. A
        // tile already marked still counts as a hit but gets no second effect or sound.
        bool inAnswer = IsCellInCurrentAnswers(cell, FindAllAnswer());
        if (inAnswer && cell is { HintFind: false, DailyHintFind: false })
        {
            cell.SetDailyPromtActive(true);
            CallLater(Cell.DAILY_PROMPT_EFFECT_TIME, () => AudioManager.Instance.PlaySound(AudioName.get_prop));
        }

        return inAnswer;
    }
}
