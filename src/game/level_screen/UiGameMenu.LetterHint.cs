/*
 * Chooses hidden letters, then reveals them in a timed sequence. OnHint3Clicked asks PickHint3Word
 * for the positions by word and starts Hint3Task, which records and saves them, then runs trails,
 * sparkles and letters in turn and updates the white frames. Hint2AfterEffect is false meanwhile,
 * and the one-letter hint ignores clicks for that time. PlaceHintLetter shows recorded letters
 * again without the sequence.
 */
namespace Glyphfall.Game;

// The letter hint reveals letters of several words on the answer board.
public sealed partial class UiGameMenu
{
    private const float HintParticleTime = 1.5f;
    private const int MaxHintPasses = 199;

    /// <summary>This many of the first candidates begin with their first hidden letter.</summary>
    private const int WordsHintedFromTheStart = 3;

    /// <summary>
    /// CreatePropBar reads this and the letter count from the game's constants; at zero, either
    /// makes PickHint3Word choose nothing.
    /// </summary>
    private int fillTargetWordsCount;
    private int fillBulletLetterCount;
    private Routine? letterHintTask;

    public float Hint3TrailEffectFlyTime { get; set; } = 0.3f;
    public float Hint3ExposedParticleWait { get; set; } = 0.3f;
    public float Hint3LetterWait { get; set; } = 0.3f;
    public float Hint3WhiteFrameWait { get; set; } = 0.1f;

    /// <summary>False while a letter is on its way.</summary>
    public bool Hint2AfterEffect { get; set; } = true;

    public bool CanUseHint3() => Words.Exists(CanHint);

    public void OnHint3Clicked()
    {
        if (!PickHint3Word(out OrderedDictionary<string, List<int>> targets))
        {
            Log.Error("PickHint3Words : There is no more hint Letter!!!");
            return;
        }

        // Set before the routine starts, because TryMoveWhiteFrame at its end does nothing while
        // this is false.
        gameController.IsHint3UsedInThisLevel = true;
        letterHintTask = StartRoutine(Hint3Task(targets));
    }

    /// <summary>Deals letters round a few words: the swipeable ones, longest first, then the others.</summary>
    /// <param name="targets">The letter positions to reveal, by word.</param>
    public bool PickHint3Word(out OrderedDictionary<string, List<int>> targets)
    {
        targets = [];
        List<string> swipeable = SwipeableWords();
        // With no swipeable word nothing is picked, even if other words still hide letters.
        if (swipeable.Count == 0)
        {
            return false;
        }

        // Union keeps the order and drops repeats, so a swipeable word comes once, ahead of the
        // rest. Filtering before Take lets only words that can be hinted use up the limit.
        List<string> candidates =
        [
            .. swipeable.OrderByDescending(word => word.Length).Union(Words).Where(CanHint).Take(fillTargetWordsCount),
        ];
        int lettersLeft = fillBulletLetterCount;
        // Each full pass gives every candidate one turn: with 4 candidates, turn 5 is pass 1,
        // place 1. Without candidates the bound is 0, so the division below never divides by zero.
        for (int turn = 0; turn < MaxHintPasses * candidates.Count && lettersLeft > 0; turn++)
        {
            (int pass, int place) = Math.DivRem(turn, candidates.Count);
            string word = candidates[place];
            targets.TryAdd(word, []);
            // Earlier picks are not in the game's records until Hint3Task runs, so they are taken
            // out here.
            List<int> available = [.. HiddenSlots(word).Except(targets[word])];
            if (available.Count > 0)
            {
                bool fromTheStart = pass == 0 && place < WordsHintedFromTheStart;
                targets[word].Add(available[fromTheStart ? 0 : Chance.Range(0, available.Count)]);
                lettersLeft--;
            }
            else if (place == candidates.Count - 1)
            {
                // Only the last place ends the dealing, with letters possibly left over; an
                // earlier word without letters is passed over.
                Log.Info("PickHint3Words: Last word has no left Slots");
                break;
            }
        }

        return targets.Count > 0;
    }

    public IEnumerator Hint3Task(OrderedDictionary<string, List<int>> targets)
    {
        AudioManager.Instance.PlaySound(AudioName.hint_thunder);
        Hint2AfterEffect = false;
        try
        {
            List<(TextBgAdapter Slot, int Position, Node Hole)> letters = [];
            foreach ((string word, List<int> positions) in targets)
            {
                foreach (int position in positions)
                {
                    if (AnswerBoard.GetAnswerItem(word) is { } slot && slot.GetHoleTrans(position) is { } hole)
                    {
                        // Recording and saving come before the first wait, so they do not depend
                        // on the animation running to its end.
                        gameController.RevealLetter(word, position);
                        SendHintTrail(hole);
                        letters.Add((slot, position, hole));
                    }
                }
            }

            gameController.SaveCurrentMapData(null);
            yield return Engine.Wait.Seconds(Hint3ExposedParticleWait);
            letters.ForEach(letter => Sparkle(letter.Hole));
            yield return Engine.Wait.Seconds(Hint3LetterWait);
            letters.ForEach(letter => letter.Slot.ShowHint2Letter(letter.Position));
            yield return Engine.Wait.Seconds(Hint3WhiteFrameWait);
        }
        finally
        {
            // In a finally, so that an exception in the sequence does not leave the one-letter
            // hint blocked.
            Hint2AfterEffect = true;
        }

        TryMoveWhiteFrame();
    }

    /// <summary>Shows the letters that a continued level had revealed.</summary>
    public void PlaceHintLetter()
    {
        foreach ((string word, TopWordHintInfo record) in gameController.TopWordHintInfoDic)
        {
            record.GetExposedSlots().ForEach(position => AnswerBoard.GetAnswerItem(word)?.ShowHint2Letter(position));
        }
    }

    private List<string> SwipeableWords() => gameController.FindAllAnswerNew().ConvertAll(answer => answer.Answer);

    private bool CanHint(string word) => gameController.InNotFoundAnswer(word) && HiddenSlots(word).Count > 0;

    /// <summary>
    /// A word without a record gets a fresh one just for this question; it is not added to the
    /// dictionary.
    /// </summary>
    private List<int> HiddenSlots(string word) =>
        (gameController.TopWordHintInfoDic.GetValueOrDefault(word) ?? new TopWordHintInfo(word)).GetHiddenSlots();

    private void SendHintTrail(Node hole)
    {
        Node trail = ObjGroupMgr.Instance.ObtainHint3TrailParticlePrefab();
        trail.SetParent(LetterHint.Node.Parent);
        trail.WorldPosition = LetterHint.Node.WorldPosition;
        // The trail goes back to its pool 1.5 seconds after it lands, by default 1.8 seconds after
        // it set out.
        trail.TweenWorldPosition(hole.WorldPosition, Hint3TrailEffectFlyTime).OnComplete(() =>
            After(HintParticleTime, () => ObjGroupMgr.Instance.ReleaseHint3TrailParticlePrefab(trail)));
    }

    private void Sparkle(Node hole)
    {
        // Not a child of the hole, which the next level destroys while this is still out of its pool.
        Node sparkle = ObjGroupMgr.Instance.ObtainHint3ParticlePrefab();
        sparkle.SetParent(panel);
        sparkle.WorldPosition = hole.WorldPosition;
        After(HintParticleTime, () => ObjGroupMgr.Instance.ReleaseHint3ParticlePrefab(sparkle));
    }
}
