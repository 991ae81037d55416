/*
 * Keeps the coin and score labels of the top bar up to date. A change of the gold balance reaches
 * OnGoldChanged, which runs Count on the coin label, while AddCoinAnimator writes a number there
 * at once. Scores come through updateTourScore, which counts only when a score drops to zero.
 */
namespace Glyphfall.Game;

public sealed partial class UiMain
{
    private const float GoldCountSeconds = 0.5f;
    private const float ScoreCountSeconds = 1;

    [Authored] private Label goldText = null!;
    [Authored] private Label cupText = null!;
    private Routine? goldCount;

    public void AddCoinAnimator(int coinNum) => goldText.Text = $"{coinNum}";

    public void updateTourScore(int totalScore)
    {
        int shown = CommonMethod.TryParseInt(cupText.Text);
        // The old score is read back from the label, so only a reset from a visible non-zero score
        // counts down.
        if (shown != 0 && totalScore == 0)
        {
            StartRoutine(ChangeTourScore(shown, totalScore));
        }
        else
        {
            cupText.Text = $"{totalScore}";
        }
    }

    /// <summary>Counts a label from one number to another, at least one a frame.</summary>
    private static IEnumerator Count(Label label, int from, int to, float seconds)
    {
        // Widened to double because the difference of two ints can overflow. From 100 to 400 in
        // 0.5 seconds gives 600 a second.
        double perSecond = Math.Abs((double)to - from) / seconds;
        for (long shown = from; shown != to;)
        {
            long step = Math.Max((long)(Time.Delta * perSecond), 1);
            // The clamp works in both directions and makes the last step land exactly on the
            // target, which ends the loop.
            shown += Math.Clamp(to - shown, -step, step);
            label.Text = $"{shown}";
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator ChangeGold(int InOldValue, int InTargetValue) =>
        Count(goldText, InOldValue, InTargetValue, GoldCountSeconds);

    private IEnumerator ChangeTourScore(int InOldValue, int InTargetValue) =>
        Count(cupText, InOldValue, InTargetValue, ScoreCountSeconds);

    private void OnGoldChanged(object? oldValue, object? newValue)
    {
        // A grant of nothing must not stop a running count short of the balance.
        if (!Equals(oldValue, newValue))
        {
            goldCount?.Stop();
            // Both values must be boxed ints, as the casts throw on null.
            goldCount = StartRoutine(ChangeGold((int)oldValue!, (int)newValue!));
        }
    }
}
