/*
 * Shows progress as a bar and a "current/total" count. SetProgress sets the total and jumps to a
 * value, so it must come before ChangeProgress, which animates towards a target within that total.
 * Both draw through UpdateUI. A run that reaches the total ends in SetCompleted, which swaps the
 * count for the completed node.
 */
namespace Glyphfall.Game;

/// <summary>A progress bar with its count, which can run up to a new value.</summary>
public sealed class AnimatedSlider : Component
{
    public const AudioName NoSound = (AudioName)(-1);

    private const float Epsilon = 1e-5f;
    private const float CompletedDelay = 0.5f;

    private int mTargetValue;
    private int mTotalValue;
    private float mCurrentValue;

    public required Slider slider { get; init; }

    public required Label text { get; init; }

    /// <summary>Replaces the count once the bar has run full.</summary>
    public Node? completedText { get; init; }

    public float animTime { get; set; } = 0.5f;

    public void SetProgress(int current, int total)
    {
        // Only a negative total is replaced; zero is kept.
        mTotalValue = total < 0 ? 1 : total;
        mCurrentValue = mTargetValue = Math.Min(current, mTotalValue);
        completedText?.Active = false;
        UpdateUI();
    }

    /// <summary>A routine that runs the bar up to a value. It never runs backwards.</summary>
    public IEnumerator ChangeProgress(int target, AudioName sound = NoSound)
    {
        mTargetValue = Math.Min(target, mTotalValue);
        // Already at the target: no sound plays and SetCompleted is not called, even on a full
        // bar.
        if (Math.Abs(mTargetValue - mCurrentValue) < Epsilon)
        {
            yield break;
        }

        if (sound != NoSound)
        {
            AudioManager.Instance.PlaySound(sound);
        }

        // The run takes about animTime whatever the distance: 2 to 5 in 0.5 seconds is 6 a second.
        float speed = (mTargetValue - mCurrentValue) / animTime;
        while (mCurrentValue < mTargetValue)
        {
            mCurrentValue = Math.Min(mCurrentValue + (speed * Time.Delta), mTargetValue);
            UpdateUI();
            yield return null;
        }

        // Exact comparison works because Math.Min above ends the run on the target itself.
        if (mCurrentValue == mTotalValue)
        {
            yield return Wait.Seconds(CompletedDelay);
            SetCompleted();
        }
    }

    public void SetCompleted()
    {
        completedText?.Active = true;
        text.Text = "";
    }

    private void UpdateUI()
    {
        slider.Value = CommonMethod.GetPercent(mCurrentValue, mTotalValue);
        // The cast truncates, so the small addition keeps a value such as 2.999995 from showing as
        // 2.
        text.Text = $"{(int)(mCurrentValue + Epsilon)}/{mTotalValue}";
    }
}
