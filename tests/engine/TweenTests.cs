/*
 * Checks how tweens start, overlap and end, and the shape of the easing curves. The tests start
 * tweens on nodes, let game time pass, and then compare the node's values and the completion notes
 * in Trace.
 */
namespace Glyphfall.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void A_tween_starts_from_where_its_delay_finds_the_target_and_lands_exactly()
    {
        var node = new Node();
        node.TweenLocalY(200, 1).WithEase(Ease.Linear).WithDelay(0.5f).OnComplete(() => Trace.Add("done"));
        // The move comes after the tween is made but before its delay ends, so the tween runs from
        // 100 to 200. After one second it is halfway, at 150; a start taken at creation would give
        // 100.
        node.AnchoredPosition = new Vector2(0, 100);

        Game.Wait(1);
        AssertNear(0, 150, node.AnchoredPosition);
        Game.Wait(0.5);
        Assert.Equal(200, node.LocalPosition.Y);
        Game.Wait(1);
        AssertTrace("done");
    }

    [Fact]
    public void A_later_tween_takes_over_and_the_earlier_still_completes()
    {
        var node = new Node();
        node.TweenScale(5, 1).OnComplete(() => Trace.Add("first"));
        Game.Wait(0.25);
        // This one ends at 0.5 seconds while the first would run until 1. If the first still wrote
        // its values, the scale would end at 5.
        node.TweenScale(2, 0.25f);
        Game.Wait(1);

        Assert.Equal(new Vector3(2), node.LocalScale);
        AssertTrace("first");
    }

    [Fact]
    public void A_move_along_one_axis_does_not_freeze_the_other()
    {
        var node = new Node();
        node.TweenLocalPosition(new Vector3(100, 100, 0), 0.5f);
        // Only Y is taken over, so X still reaches 100 under the earlier tween.
        node.TweenLocalY(-40, 1);
        Game.Wait(1);

        AssertNear(100, -40, node.AnchoredPosition);
    }

    [Fact]
    public void Killed_and_orphaned_tweens_end_silently()
    {
        Node[] parents = [new(), new()];
        Array.ForEach(parents, parent => new Node("", parent).TweenScale(2, 0.1f).OnComplete(() => Trace.Add("done")));
        // The tween belongs to the child, so killing has to reach down from the parent.
        parents[0].KillTweens();
        parents[1].Destroy();

        Game.Wait(1);

        AssertTrace();
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        const int Steps = 1000;
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            float[] values = [.. Enumerable.Range(0, Steps + 1).Select(step => ease.At(step / (float)Steps))];
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Neighbouring samples are a thousandth apart, so a difference of 0.05 is far steeper
            // than a smooth curve gives.
            Assert.True(values.Zip(values[1..], (a, b) => Math.Abs(b - a)).Max() < 0.05f, $"{ease} jumps.");
        }

        Assert.Equal((0.25f, 0.75f), (Ease.InQuad.At(0.5f), Ease.OutQuad.At(0.5f)));
        // OutBack goes past 1 before it settles, so eased values are not confined to the range
        // from 0 to 1.
        Assert.InRange(Ease.OutBack.At(0.6f), 1.09f, 1.11f);
    }
}
