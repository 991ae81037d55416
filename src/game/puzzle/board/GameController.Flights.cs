/*
 * Makes short-lived copies of letters under cellRoot and flies them to a row centred on a target,
 * leaving the tiles alone. Both public methods only pair each letter with a starting point, and
 * FlyIntoRow does the rest.
 */
namespace Glyphfall.Game;

// Plain flights of letters into a row, in the board's own space.
public sealed partial class GameController
{
    private const string FlyCellPath = "UI/Game/FlyCell";
    private const float FlyCellEndScale = 0.3f;
    private const float FlyCellMidwayAlpha = 0.9f;

    public void PlayWordFlyAnim(List<Cell> cells, Node target, float letterGap, float seconds, Ease ease) =>
        FlyIntoRow(
            cells.ConvertAll(cell => (cell.Character, cell.Node.LocalPosition)), target, letterGap, seconds, ease);

    public void PlaceFindAnswer(string word, Node target, float letterGap, float seconds, Ease ease) =>
        FlyIntoRow([.. word.Select(letter => (letter, Vector3.Zero))], target, letterGap, seconds, ease);

    private void FlyIntoRow(List<(char Letter, Vector3 From)> letters, Node target, float gap, float seconds, Ease ease)
    {
        // Half the row's width is taken off to centre it: five letters with a gap of 40 run from
        // 80 left of the target to 80 right of it.
        Vector3 first = cellRoot.ToLocal(target.WorldPosition) - new Vector3(gap * (letters.Count - 1) / 2, 0, 0);
        foreach ((int index, (char letter, Vector3 from)) in letters.Index())
        {
            if (ResMgr.Instance.Instantiate(FlyCellPath, cellRoot, true) is not { } flier)
            {
                return;
            }

            flier.LocalPosition = from;
            flier.Get<Label>("Root/Character").Text = letter.ToString();
            flier.TweenLocalPosition(first + new Vector3(gap * index, 0, 0), seconds).WithEase(ease);
            // The end of the scaling destroys the copy, so the fade must fit into the same
            // seconds: one half down to FlyCellMidwayAlpha, the other to 0.
            flier.TweenScale(FlyCellEndScale, seconds).WithEase(ease).OnComplete(flier.Destroy);
            if (flier.TryGet<CanvasGroup>() is { } group)
            {
                group.TweenAlpha(FlyCellMidwayAlpha, seconds / 2);
                group.TweenAlpha(0, seconds / 2).WithDelay(seconds / 2);
            }
            else
            {
                Log.Error($"{FlyCellPath} need CanvasGroup");
            }
        }
    }
}
