/*
 * Measures searching and idle time as the distance between Now and a stored start, so a restart or
 * a pause only has to move the start. Each reminder has a start, a deadline worked out from it and
 * at most one polling routine, which rereads the deadline about every second and begins a new
 * period after it fires. An answer or a used prop puts off the prop shake only; the gift reminder
 * keeps its own rhythm.
 */
namespace Glyphfall.Game;

// The clocks of a level: the time that an answer takes, the two idle reminders, and what pauses them.
public sealed partial class GameController
{
    public const int GIFT_TIP_TIME = 40;
    public const int SHAKE_PROP_TIEM = 35;

    private readonly Wait idleCheck = Wait.Seconds(1);

    /// <summary>Null until the first drop-in has ended.</summary>
    private DateTime? findAnswerBeginTime;
    private DateTime shakeTimerBeginTime;
    private DateTime giftTimerBeginTime;
    private DateTime mShakeTime;
    private DateTime mGifttipTime;
    private DateTime? pauseTime;
    private Routine? mShakeTask;
    private Routine? mGifttipTask;

    /// <summary>Seconds of searching carried over a visit to the home page.</summary>
    private double findAnswerUsedTim;

    private static DateTime Now => GameMgr.Instance.ServerTime;

    /// <summary>
    /// Without a start the subtraction gives null, which counts as 0 seconds.
    /// </summary>
    private double SecondsSearching => (Now - findAnswerBeginTime)?.TotalSeconds ?? 0;

    public void OnUIOpen(string pageName, PanelBase page)
    {
        if (pageName == UiName.UI_GAME_MENU_S)
        {
            SetShown(true);
        }
        else if (pageName == UiName.UI_HOME_PAGE_S)
        {
            findAnswerUsedTim = SecondsSearching;
        }
    }

    public void OnUIClose(string pageName, PanelBase page)
    {
        if (pageName == UiName.UI_GAME_MENU_S)
        {
            SetShown(false);
        }
    }

    public void OnUseProp(int propId, int cost)
    {
        UsePropTimesTotal++;
        RestartShakePeriod();
    }

    /// <summary>
    /// Does nothing while uiGame is null; a shake routine that ends then starts no successor.
    /// </summary>
    public void RefreshShakeTime()
    {
        if (uiGame is not null)
        {
            mShakeTime = shakeTimerBeginTime.AddSeconds(SHAKE_PROP_TIEM);
            // A running routine is kept, because it sees the new mShakeTime at its next check.
            mShakeTask ??= StartRoutine(ShakePropTask());
        }
    }

    public void RefreshGifttipTime()
    {
        mGifttipTime = giftTimerBeginTime.AddSeconds(GIFT_TIP_TIME);
        mGifttipTask ??= StartRoutine(GifttipTask());
    }

    public IEnumerator ShakePropTask()
    {
        do
        {
            yield return idleCheck;
        }
        while (Now < mShakeTime);

        // The field must be empty before the restart, or ??= would keep this ending routine and no
        // further reminder would come.
        mShakeTask = null;
        uiGame?.ShakeProp();
        RestartShakePeriod();
    }

    public IEnumerator GifttipTask()
    {
        do
        {
            yield return idleCheck;
        }
        while (Now < mGifttipTime);

        mGifttipTask = null;
        EventDispatcher.TriggerEvent(EventKey.E_GiftTipsShake);
        RestartGiftPeriod();
    }

    protected override void OnAppPause(bool inBackground)
    {
        Log.Error($"OnApplicationPause: {inBackground}");
        if (inBackground)
        {
            pauseTime = Now;
            if (!DataMgr.Instance.GetBool(PrefsKey.BQ_ONLY_ONE, false))
            {
                DataMgr.Instance.SetBool(PrefsKey.BQ_ONLY_ONE, true);
            }
        }
        else if (findAnswerBeginTime is not null && Now - pauseTime is { } away)
        {
            pauseTime = null;
            // Moving the starts by the time away leaves it out: begun at second 0, paused at 20
            // and resumed at 50, the search still counts 20 seconds.
            findAnswerBeginTime += away;
            shakeTimerBeginTime += away;
            giftTimerBeginTime += away;
            RefreshShakeTime();
            RefreshGifttipTime();
        }
    }

    private void SetShown(bool shown)
    {
        animator.SetBool(ConfigData.ANIM_ON_NAME_S, shown);
        Node.Get<CanvasGroup>().BlocksPointer = shown;
        GameSceneController.Instance.GamePause = !shown;
        foreach (Cell cell in Cells)
        {
            cell.ShowPromptEffect(shown);
        }
    }

    private void StartClocks()
    {
        findAnswerBeginTime = Now;
        RestartShakePeriod();
        RestartGiftPeriod();
    }

    /// <summary>The seconds that this answer took; the search for the next begins.</summary>
    private double TakeSearchTime()
    {
        // StartClocks does not touch the carried seconds, so 12 before a visit to the home page
        // and 5 after a fresh start make 17.
        double seconds = SecondsSearching + findAnswerUsedTim;
        (findAnswerBeginTime, findAnswerUsedTim) = (Now, 0);
        RestartShakePeriod();
        return seconds;
    }

    private void RestartShakePeriod()
    {
        shakeTimerBeginTime = Now;
        RefreshShakeTime();
    }

    private void RestartGiftPeriod()
    {
        giftTimerBeginTime = Now;
        RefreshGifttipTime();
    }
}
