/*
 * Opens the chapter map at various frontiers and checks which groups are unfolded, finished or
 * locked, and which levels can be tapped. The map shows ten groups of fifty levels, each split
 * into chapters of ten. The tests tap groups through TapGroup and read the result from Unfolded,
 * with a wait in between for the folding to run. The last test leaves the map to replay a level
 * and compares the frontier's grid before and after.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class ChapterMapTests : IDisposable
{
    private readonly Driver game = new();

    public ChapterMapTests() => game.Wait(1);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(54)]
    [InlineData(270)]
    [InlineData(380)]
    [InlineData(500)]
    public void The_map_opens_with_the_frontier_level_in_reach(int level)
    {
        OpenAt(level);

        Node line = game.Find("Current").Parent!;
        Assert.Equal($"{level}", line.Get<Label>("SerialNumber").Text);
        Assert.True(game.CanTap(line));
        // Level 54 gives 53 / 50 = 1, and level 500 gives group 9. Subtracting one first keeps
        // level 50 in group 0.
        int group = (level - 1) / 50;
        Assert.True(game.CanTap(game.Find($"ChapterGroup{group}/Button")));
        // Groups before the current one carry a trophy and those after it a lock. For level 270
        // that is five and four, and the current group has neither.
        Assert.Equal((group, 9 - group), (game.FindAll("Trophy").Count, game.FindAll("Lock/Lock").Count));
    }

    [Fact]
    public void Groups_unfold_one_at_a_time_and_no_more_than_two_hold_cells()
    {
        OpenAt(160);
        // The frontier at 160 lies in group 3, so these are finished groups, each of which must
        // fold the one before.
        foreach (int group in new[] { 2, 1, 0 })
        {
            TapGroup(group);
            Assert.Equal([group], Unfolded());
            // The cells are shared out among the groups, so the count stays at two however many
            // groups have been opened.
            Assert.Equal(2, game.FindAll("GroupMask/Levels").Count);
            Assert.Equal($"{(group * 50) + 1}", game.TextOf($"ChapterGroup{group}/GroupMask/Levels/Lev0/SerialNumber"));
        }

        // Chapters count from zero, so Chapter3 starts at level 3 * 10 + 1 = 31.
        game.Tap("ChapterGroup0/GroupMask/Chapters/Chapter3/Image");
        game.Wait(0.5);
        Assert.Equal("31", game.TextOf("ChapterGroup0/GroupMask/Levels/Lev0/SerialNumber"));
        Assert.Single(game.Find("ChapterGroup0").FindBelow<Animator>(), animator => animator.State == "Pop");

        // The second tap folds group 0 again, and group 4 is still locked, so nothing is left
        // unfolded.
        TapGroup(0);
        TapGroup(4);
        Assert.Empty(Unfolded());

        game.Tap("Top/Back");
        game.TapWhenReady("Menu/Chapters");
        game.Wait(0.5);
        // A map opened afresh forgets the earlier taps and unfolds the frontier's group.
        Assert.Equal([3], Unfolded());
        Assert.True(game.CanTap(game.Find("Current").Parent!));
    }

    [Fact]
    public void An_earlier_level_can_be_replayed_without_disturbing_the_frontier()
    {
        game.StartLevel(5);
        game.SwipeAnswer();
        game.Wait(2);
        // Taken after one answer, so that the grid differs from a fresh one and a reset would
        // show.
        string frontierGrid = game.GridText();
        PanelManager.Instance.BackToHomeUI();
        game.TapWhenReady("Menu/Chapters");
        // Cells count from zero: Lev5 is level 6, beyond the frontier, and the tap must leave the
        // map open.
        game.TapWhenReady("Levels/Lev5");
        Assert.Equal("UIMap", PanelManager.Instance.GetCurrentUIName());

        game.Tap("Levels/Lev1");
        game.WaitForBoard();
        game.SwipeAnswer();
        // Lev1 is level 2, with id 40001, and the frontier at level 5 keeps 40004.
        Assert.Equal((40001, 40004), (DataMgr.Player.PlayLevel, DataMgr.Player.CurrentLevel));

        game.Relaunch();
        game.Wait(1);
        game.StartLevel();
        Assert.Equal(frontierGrid, game.GridText());
    }

    private void OpenAt(int level)
    {
        game.SkipToLevel(level);
        game.TapWhenReady("Menu/Chapters");
        game.Wait(0.5);
    }

    private void TapGroup(int group)
    {
        game.Tap($"ChapterGroup{group}/Button");
        game.Wait(0.5);
    }

    /// <summary>
    /// A group's height tells whether it is unfolded, since folding leaves only its header.
    /// </summary>
    private IEnumerable<int> Unfolded() =>
        Enumerable.Range(0, 10).Where(group => game.Find($"ChapterGroup{group}").Size.Y > 161);
}
