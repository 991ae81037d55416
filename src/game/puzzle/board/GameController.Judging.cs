/*
 * Decides on release what the swiped tiles are worth. OnMouseUp copies the run, and Judge tries
 * the cases in order: an open answer, an answer already found, a bonus word already known, a new
 * bonus word from the dictionary, and last a mistake. The first match wins and updates its own
 * counters and effects; only an open answer changes the grid, through HandleAnswer. The menu hears
 * the outcome after that, and the run is emptied.
 */
namespace Glyphfall.Game;

// What a released run turns out to be.
public sealed partial class GameController
{
    private const int ShortestWord = 3;
    private const int BonusFoundBeforeText = 20009;

    /// <summary>The toast about a repeated bonus word was shown in this level.</summary>
    private bool bonusTip;

    /// <summary>Finds the first entry that the tiles spell in their order.</summary>
    public static bool CheckStrContainInList(List<Cell> cells, IList<string>? list, out string word, bool remove)
    {
        string letters = string.Concat(cells.Select(cell => cell.Character));
        // A null list counts as empty, and remove takes out only the first equal entry.
        bool found = list is not null && (remove ? list.Remove(letters) : list.Contains(letters));
        word = found ? letters : "";
        return found;
    }

    public void OnMouseUp()
    {
        // Copies, because an answer can start a reshuffle, which empties the run.
        List<Cell> run = [.. selectedList];
        string text = selectChar.ToString();
        run.ForEach(cell => cell.SetHoverState(isHover: false, needFadeToNormal: true));

        bool answered = false;
        if (run.Count >= ShortestWord)
        {
            // Counted before judging, because the last answer ends the level inside Judge and
            // GameSucceed passes EliminateTime on.
            DetermineNum++;
            EliminateTime++;
            answered = Judge(run, text);
        }
        else if (run.Count > 1)
        {
            Shake(run);
        }

        Menu.SetPromptState(null);
        Menu.OnSelectChar(text, isMouseUp: true, answered);
        ClearRun();
    }

    /// <returns>Whether the run was taken as an answer or a bonus word.</returns>
    private bool Judge(List<Cell> run, string text)
    {
        // Row 0 is the floor, so reading down lowers PosY: from (2,5) to (2,4) is forward, while
        // going up or left is reversed. ShortestWord ensures that run[1] exists.
        bool reversed = run[1].PosX < run[0].PosX || run[1].PosY > run[0].PosY;
        if (CheckStrContainInList(run, AnswerList, out string word, remove: false))
        {
            AcceptAnswer(run, word, reversed);
            return true;
        }

        // Costs neither the streak nor a wrong attempt, though the run does not count as answered.
        if (FoundAnswerList.Contains(text))
        {
            CorrectNum++;
            Menu.ShakeAnswer(text);
            return false;
        }

        if (CheckStrContainInList(run, DataMgr.Player.GetExtraWord(), out word, remove: false))
        {
            RepeatBonusWord(run, word);
            return true;
        }

        // The level with this id takes no bonus words from the dictionary, and && then skips the
        // query.
        if (GameLevelData.LevelCfgId != ConfigData.NORAML_GAME_START_ID
            && DataMgr.Instance.LexiconSQLite3Operate.ValueExists<Lexicon>(text, 0))
        {
            AcceptBonusWord(run, text, reversed);
            return true;
        }

        AudioManager.Instance.PlaySound(AudioName.error_word);
        ContinueTime = 0;
        AddContinueWrongTimes();
        Shake(run);
        return false;
    }

    private void AcceptAnswer(List<Cell> run, string word, bool reversed)
    {
        AudioManager.Instance.PlaySound(AudioName.eliminate);
        // The counters come before HandleAnswer, which hands ContinueTime to the menu and, at the
        // end of the level, MaxContinueTime to the scene.
        ContinueTime++;
        ContinueWrongTimes = 0;
        CorrectNum++;
        MaxContinueTime = Math.Max(MaxContinueTime, ContinueTime);
        HandleAnswer(isHorizontal, run, word);
        // For the last answer this event follows E_LevelSuccess, as HandleAnswer has already ended
        // the level.
        EventDispatcher.TriggerEvent(EventKey.E_FindAnswer, word, isHorizontal, reversed, run);
    }

    private void RepeatBonusWord(List<Cell> run, string word)
    {
        if (!bonusTip)
        {
            PanelManager.Instance.ShowToast(BonusFoundBeforeText, word);
            bonusTip = true;
        }

        AudioManager.Instance.PlaySound(AudioName.repeated_extra_word);
        Menu.ShowExtraRepeatAnim();
        CorrectNum++;
        run.ForEach(cell => cell.PlayAnim(Cell.CellAnim.ShakeExtraWord));
    }

    private void AcceptBonusWord(List<Cell> run, string word, bool reversed)
    {
        AudioManager.Instance.PlaySound(AudioName.correct_word);
        ExtraWordCount++;
        CorrectNum++;
        Menu.PlayExtralWordFlyAnim(run, isHorizontal);
        EventDispatcher.TriggerEvent(EventKey.E_FindExtraWord, word, isHorizontal, reversed, run);
        GameLevelData.FoundExtraWord(word);
    }

    private void Shake(List<Cell> run) =>
        run.ForEach(cell => cell.PlayAnim(isHorizontal ? Cell.CellAnim.ShakeHorizontal : Cell.CellAnim.ShakeVertical));
}
