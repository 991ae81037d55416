/*
 * Keeps found bonus words as texts that StoredWords appends to and splits. IsPlayNewLevel picks
 * the frontier's or the replay's list at the moment of each call, so CurrentLevelFinished clears
 * the words before it moves the player on. The daily level has its own list, which callers must
 * address directly.
 */
namespace Glyphfall.Game;

// Bonus words. The frontier's are saved and counted; a replay's last only until the next level starts.
public sealed partial class PlayerData
{
    public string PreLevelExtraWord { get; private set; } = "";

    public void AddExtraWord(string word)
    {
        if (IsPlayNewLevel)
        {
            AddNewLevelExtraWord(word);
        }
        else
        {
            AddPreLevelExtraWord(word);
        }
    }

    /// <summary>The bonus words of the level in play; null when there are none.</summary>
    public string[]? GetExtraWord() => IsPlayNewLevel ? GetNewLevelExtraWord() : GetPreLevelExtraWord();

    /// <summary>
    /// Clearing the words leaves ExtraWordCount alone: after 3 words, a clear and 2 more, the count
    /// has grown by 5 while the list holds the last 2.
    /// </summary>
    public int GetExtraWordTotalCount() => IsPlayNewLevel ? ExtraWordCount : GetExtraWord()?.Length ?? 0;

    public void ClearExtraWord()
    {
        if (IsPlayNewLevel)
        {
            ClearNewLevelExtraWord();
        }
        else
        {
            ClearPreLevelExtraWord();
        }
    }

    public void AddNewLevelExtraWord(string word) => SaveTogether(() =>
    {
        OnSyncOne(PlayerDataEnum.ExtraWords, StoredWords.Append(ExtraWord, word));
        OnSyncOne(PlayerDataEnum.ExtraWordCount, ExtraWordCount + 1);
    });

    public string[]? GetNewLevelExtraWord() => StoredWords.Split(ExtraWord);

    public void ClearNewLevelExtraWord()
    {
        string words = ExtraWord;
        // A plain assignment records no undo step and saves nothing, so the old text is captured
        // before it is emptied and the save is asked for afterwards.
        MemoryUndo.Remember(OwedStore.Player, () => ExtraWord = words);
        ExtraWord = "";
        DataMgr.UpdatePlayerData();
    }

    public void AddPreLevelExtraWord(string word) => PreLevelExtraWord = StoredWords.Append(PreLevelExtraWord, word);

    public string[]? GetPreLevelExtraWord() => StoredWords.Split(PreLevelExtraWord);

    public void ClearPreLevelExtraWord() => PreLevelExtraWord = "";

    public void AddDailyLevelExtraWord(string word) =>
        OnSyncOne(PlayerDataEnum.DailyExtraWords, StoredWords.Append(DailyExtraWords, word));

    public string[]? GetDailyLevelExtraWord() => StoredWords.Split(DailyExtraWords);

    public void ClearDailyLevelExtraWord()
    {
        string words = DailyExtraWords;
        MemoryUndo.Remember(OwedStore.Player, () => DailyExtraWords = words);
        DailyExtraWords = "";
        DataMgr.UpdatePlayerData();
    }
}
