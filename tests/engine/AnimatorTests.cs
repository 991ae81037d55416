/*
 * Drives one animator through triggers, booleans and direct calls and reads the pose it gives its
 * node. The constructor builds a small state machine that the tests share: Idle without tracks,
 * Hop that rises 60 units in a second and returns to Idle, and Spin that turns once a second in a
 * loop. Linear keys make the pose at any time easy to calculate.
 */
namespace Glyphfall.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator animator;

    public AnimatorTests() => animator = new Node().Add(new Animator
    {
        Clips =
        {
            new() { Name = "Idle" },
            new() { Name = "Hop", Next = "Idle", Tracks = { Track(AnimatedProperty.Y, "0: 0; 1: 60 Linear") } },
            new() { Name = "Spin", Loop = true, Tracks = { Track(AnimatedProperty.Rotation, "0: 0; 1: 360 Linear") } },
        },
        Transitions =
        {
            new() { To = "Hop", When = ["Jump"] },
            new() { To = "Spin", When = ["Busy"] },
            new() { From = ["Spin"], To = "Idle", When = ["!Busy"] },
        },
    });

    [Fact]
    public void A_trigger_plays_its_clip_once_and_the_next_state_puts_the_node_back()
    {
        animator.SetTrigger("Jump");
        Game.Wait(0.5);
        AssertNear(0, 30, animator.Node.AnchoredPosition);

        Game.Wait(1);
        Assert.Equal("Idle", animator.State);
        // Idle has no track for Y, so nothing in that clip moves the node; leaving Hop has to
        // restore the position.
        AssertNear(0, 0, animator.Node.AnchoredPosition);
    }

    [Fact]
    public void A_boolean_holds_a_loop_without_restarting_it()
    {
        animator.SetBool("Busy", true);
        Game.Wait(1.25);
        // 1.25 turns are 450 degrees, shown as 90. The condition for Spin stays true throughout,
        // so a transition into the state already playing must not start it again.
        Assert.Equal(90, animator.Node.LocalAngles.Z, 0.01);

        animator.SetBool("Busy", false);
        Game.Frames();
        Assert.Equal(("Idle", 0), (animator.State, animator.Node.LocalAngles.Z));
    }

    [Fact]
    public void Disabling_freezes_the_pose_and_deactivating_resets_it()
    {
        animator.Play("Hop", progress: 0.5f);
        animator.Enabled = false;
        Game.Wait(1);
        AssertNear(0, 30, animator.Node.AnchoredPosition);

        animator.Enabled = true;
        // Only deactivation resets the state; switching Enabled off, as above, must leave Hop at
        // half its 60 units.
        animator.Node.Active = false;
        animator.Node.Active = true;
        Assert.Equal("Idle", animator.State);
        AssertNear(0, 0, animator.Node.AnchoredPosition);
    }

    private static AnimationTrack Track(AnimatedProperty property, string keys) =>
        new() { Property = property, Keys = Curve.Parse(keys) };
}
