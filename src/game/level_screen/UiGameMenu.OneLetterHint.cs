/*
 * Picks one word, moves its record on by one letter, and shows that letter after an effect. The
 * records in Hint2FindWordsList hold the index of the last letter given for a word:
 * OnHintBtnClicked advances and saves it, and PickOneLetterWord reads it. Hint2AfterEffect, shared
 * with the letter hint, makes clicks do nothing while a letter is on its way.
 */
namespace Glyphfall.Game;

// The one-letter hint spells a word out from its start. No button offers it, but saved levels may hold its records.
public sealed partial class UiGameMenu
{
    private const string OneLetterEffectPath = "Effect/effect_heidian_xishou";
    private const float OneLetterGatherTime = 0.6f;
    private const float OneLetterLingerTime = 0.2f;
    private const int NothingLeftToHintText = 20042;

    public void OnHintBtnClicked()
    {
        if (!Hint2AfterEffect)
        {
            return;
        }

        List<Hint2FindWord> records = gameController.Hint2FindWordsList;
        if (PickOneLetterWord() is { } word)
        {
            if (records.Find(record => record.wordStr == word) is not { } record)
            {
                /// <summary>
                /// Starting at -1 makes the increment below yield 0, the first letter.
                /// </summary>
                records.Add(record = new Hint2FindWord(word, showLetterIndex: -1));
            }

            OnHint2Letters(word, ++record.showLetterIndex);
            gameController.SaveCurrentMapData(null);
        }
        else
        {
            PanelManager.Instance.ShowToast(NothingLeftToHintText);
        }

        AudioManager.Instance.PlaySound(AudioName.hint_thunder);
    }

    public void OnHint2Letters(string word, int letterIndex)
    {
        if (AnswerBoard.GetAnswerItem(word) is not { } slot || slot.GetHoleTrans(letterIndex) is not { } hole)
        {
            return;
        }

        Hint2AfterEffect = false;
        Node? effect = ResMgr.Instance.Instantiate(OneLetterEffectPath, hole, true);
        After(OneLetterGatherTime, () =>
        {
            // Set before the check on the hole, so that a hole destroyed during the 0.6 seconds
            // does not block later hints.
            Hint2AfterEffect = true;
            if (hole.IsAlive())
            {
                slot.ShowHint2Letter(letterIndex);
                After(OneLetterLingerTime, () => effect?.Destroy());
            }
        });
    }

    public void PlaceHint2Letters(string word, int letterIndex) =>
        AnswerBoard.GetAnswerItem(word)?.PlaceHint2Letter(letterIndex);

    /// <summary>The first word that is begun, else the first that can be swiped, else the last of the others.</summary>
    private string? PickOneLetterWord()
    {
        // A three-letter word is open while its index is below 2; at index 2 three letters count
        // as shown and it drops out.
        List<string> open = Words.FindAll(word => gameController.InNotFoundAnswer(word) && Shown(word) < word.Length);
        return open.Find(word => Shown(word) > 0) ?? open.Find(SwipeableWords().Contains) ?? open.LastOrDefault();

        // Without a record the whole sum is null and becomes 0; an index of 1 means 2 letters
        // shown.
        int Shown(string word) =>
            gameController.Hint2FindWordsList.Find(record => record.wordStr == word)?.showLetterIndex + 1 ?? 0;
    }
}
