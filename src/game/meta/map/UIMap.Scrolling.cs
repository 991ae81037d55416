/*
 * Places the map's content by a jump on opening and by a glide after a click. WaitNextFrame makes
 * the jump and also sets the folded height on which ContentHeight builds, so it has to run before
 * a click is measured. ScrollToPerfectPos sets a target and a speed, and OnUpdate then moves the
 * view frame by frame. Both get their position from PositionHiding.
 */
namespace Glyphfall.Game;

// Keeps the selected group in view. The offsets go with the template's spacing, top padding and group pivot.
public sealed partial class UIMap
{
    private const int UnfoldGrowth = ConfigData.CHAPTER_MAX_H - ConfigData.CHAPTER_MIN_H;
    private const float GroupPitch = 180;
    private const float FoldedMark = 685;
    private const float UnfoldedLead = 220;
    private const float OpeningLead = 855;
    private const int ScrollFrames = 15;
    private const float Arrived = 0.000001f;

    private ScrollView scrollRect = null!;
    private Node contentTrans = null!;
    private float screenHeight;
    private float scrollContentUnFoldH;
    private float scrollContentFoldH;
    private Node? curGroupUI;
    private float scrollPosValue;
    private float targetPosValue;
    private float moveSpeed;
    private bool startMove;

    protected override void OnUpdate()
    {
        if (startMove)
        {
            // A glide from 1 to 0.7 moves 0.02 a frame. Once a single step is left, the position
            // is set to the target itself, so rounding cannot carry it past. Arrived keeps a
            // rounding error from costing an extra frame.
            startMove = Math.Abs(targetPosValue - scrollPosValue) > Math.Abs(moveSpeed) + Arrived;
            scrollRect.NormalizedY = scrollPosValue = startMove ? scrollPosValue + moveSpeed : targetPosValue;
        }
    }

    /// <summary>
    /// IsFold changes at the click, so this is the height once the animation has ended, not the one
    /// on screen.
    /// </summary>
    private float ContentHeight() => scrollContentFoldH + (UnfoldGrowth * groups.Count(group => !group.IsFold));

    private void SetContentHeight(float height) => contentTrans.SizeOffset = new Vector2(0, height);

    /// <summary>The scroll position, 1 at the top, that hides this much of the content above the screen.</summary>
    private float PositionHiding(float hidden, float contentH) =>
        contentH > screenHeight ? Math.Clamp(1 - (hidden / (contentH - screenHeight)), 0, 1) : 1;

    private IEnumerator ScrollToPerfectPos(float contentH, float oldH)
    {
        yield return null;
        bool folded = groups[curSelectedGroup].IsFold;
        // Folded group 2 has its mark at 360 + 685 = 1045; unfolded, the mark is half of
        // UnfoldGrowth less.
        float mark = Math.Abs((GroupPitch * curSelectedGroup) + FoldedMark - (folded ? 0 : UnfoldGrowth / 2));
        float lead = folded && contentH != oldH ? screenHeight / 2 : UnfoldedLead;
        targetPosValue = PositionHiding(mark - lead, contentH);
        scrollPosValue = scrollRect.NormalizedY;
        moveSpeed = (targetPosValue - scrollPosValue) / ScrollFrames;
        startMove = true;
    }

    // The groups have their places only after the layout has run.
    private IEnumerator WaitNextFrame()
    {
        // A glide still running would overwrite the jump below.
        startMove = false;
        yield return null;
        if (curGroupUI is not null)
        {
            SetContentHeight(scrollContentUnFoldH);
            Layout.Rebuild(contentTrans);
            scrollRect.NormalizedY = PositionHiding(-curGroupUI.AnchoredPosition.Y - OpeningLead, scrollContentUnFoldH);
            scrollContentFoldH = scrollContentUnFoldH - UnfoldGrowth;
            curGroupUI = null;
        }
    }
}
