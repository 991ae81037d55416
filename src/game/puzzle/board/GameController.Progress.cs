namespace Glyphfall.Game;

// The hints that the player has used, and saving them with the grid.
public sealed partial class GameController
{
    private const int NothingToHintText = 50001;

    private Action<string, int>? placeAnswerEliminated;

    /// <summary>The letters that the letter hint has revealed, by word.</summary>
    public Dictionary<string, TopWordHintInfo> TopWordHintInfoDic { get; private set; } = [];

    /// <summary>The records of the one-letter hint.</summary>
    public List<Hint2FindWord> Hint2FindWordsList { get; private set; } = [];

    public bool IsHint3UsedInThisLevel { get; set; }

    /// <summary>Subscribers for restored one-letter hints. Those come back as letter-hint records instead.</summary>
    public Action<string, int>? PlaceHint2LettersEliminated { get; private set; }

    /// <summary>The callback gets each answer that the archive holds as found, and the level id.</summary>
    public void RegisterPlaceAnswerEliminatedAction(Action<string, int> action) => placeAnswerEliminated += action;

    public void UnRegisterPlaceAnswerEliminatedAction(Action<string, int> action) => placeAnswerEliminated -= action;

    public void RegisterPlaceHint2LettersEliminatedAction(Action<string, int> action) =>
        PlaceHint2LettersEliminated += action;

    public void UnRegisterPlaceHint2LettersEliminatedAction(Action<string, int> action) =>
        PlaceHint2LettersEliminated -= action;

    public bool HasCellHintActive(int x, int y) => GetCell(x, y) is { HintFind: true };

    public Cell? SetPromptActive(int x, int y, bool active)
    {
        Cell? cell = GetCell(x, y);
        cell?.SetPromptActive(active);
        return cell;
    }

    /// <summary>Records that the letter hint has revealed one letter of a word.</summary>
    public void RevealLetter(string word, int position)
    {
        TopWordHintInfoDic.TryAdd(word, new TopWordHintInfo(word));
        TopWordHintInfoDic[word].SetHintFlag(position);
    }

    /// <summary>Whether the letter hint can be used now. The player is told when it has nothing left to show.</summary>
    public bool CanUseHint2()
    {
        if (Menu.CanUseHint3())
        {
            return Menu.Hint2AfterEffect;
        }

        PanelManager.Instance.ShowToast(NothingToHintText);
        return false;
    }

    public void UseProp(int propId, bool isFreeProp, bool isAdFlyIcon)
    {
        if (uiGame is null)
        {
            Log.Error("UseProp: uiGame == null");
        }
        else if (uiGame.GetPropItem(propId) is { } button)
        {
            button.UseProp(isFreeProp, isAdFlyIcon);
        }
        else
        {
            Log.Error($"UseProp: GetPropItem return null! PropID: {propId}");
        }
    }

    /// <summary>Saves the frontier level. A finished one is never saved: it could not be won again.</summary>
    public void SaveCurrentMapData(List<Cell>? promptCells)
    {
        if (CommonMethod.IsPlayNewLevel && AnswerList.Count > 0)
        {
            ArchiveUtility.SaveArchiveMapData(
                MapTools.GetCurrentMapData(GameLevelData.MapData, cellArray),
                FoundAnswerList,
                promptCells,
                Hint2FindWordsList,
                findAnswerTimes,
                TopWordHintInfoDic,
                IsHint3UsedInThisLevel);
        }
    }

    private void Restore(ArchiveUtility.NormalArchiveCache archive)
    {
        FoundAnswerList.AddRange(archive.findAnswer ?? []);
        FoundAnswerList.ForEach(word => placeAnswerEliminated?.Invoke(word, GameLevelData.LevelCfgId));
        findAnswerTimes = archive.FindAnswerTimes ?? [];
        if (archive.topWordHintInfoList is { } revealed)
        {
            TopWordHintInfoDic = revealed;
            IsHint3UsedInThisLevel = archive.IsHint3UsedInLevel != 0;
        }

        Hint2FindWordsList = archive.hint2FindWordsList ?? [];
        foreach (Hint2FindWord hinted in Hint2FindWordsList)
        {
            for (int position = 0; position <= hinted.showLetterIndex && position < hinted.GetWordLength(); position++)
            {
                RevealLetter(hinted.wordStr, position);
            }
        }

        Menu.PlaceHintLetter();
    }

    private void ResetHintRecords() =>
        (TopWordHintInfoDic, Hint2FindWordsList, IsHint3UsedInThisLevel) = ([], [], false);
}
