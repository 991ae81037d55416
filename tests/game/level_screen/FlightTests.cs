/*
 * Checks three effects that accompany a found word: the letters flying to their target, the praise
 * and the combo backgrounds. Each test starts an effect, advances game time to a telling moment
 * and reads positions or active flags from the node tree.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class FlightTests : LevelTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LettersFlyIntoARowCentredOnTheTargetAndGo(bool fromTiles)
    {
        Play("CAT DOG", "..OGD../..CAT..");
        Node tiles = Tile(2, 0).Node.Parent!;
        var target = new Node("Target", tiles) { LocalPosition = new Vector3(100, 300, 0) };
        // The flying letters are added behind the tiles under the same parent, so skipping this
        // many children leaves only them.
        int before = tiles.Children.Count;
        if (fromTiles)
        {
            Board.PlayWordFlyAnim(Game.CellsSpelling("CAT"), target, 40, 1, Ease.OutCubic);
        }
        else
        {
            Board.PlaceFindAnswer("CAT", target, 40, 1, Ease.OutCubic);
        }

        // Just before the one-second flight ends, the easing has so little way left that rounding
        // gives the final places. Three letters 40 apart, centred on 100, stand at 60, 100 and
        // 140.
        Game.Wait(0.95);
        Assert.Equal(
            [("C", 60, 300), ("A", 100, 300), ("T", 140, 300)],
            tiles.Children.Skip(before).Select(letter => (
                letter.Get<Label>("Root/Character").Text,
                (int)MathF.Round(letter.LocalPosition.X),
                (int)MathF.Round(letter.LocalPosition.Y))));
        Game.Wait(0.2);
        Assert.Equal(before, tiles.Children.Count);
    }

    [Fact]
    public void PraiseFollowsTheStreakUnlessTheAnswerTookLong()
    {
        Play("CAT DOG HEN OWL", "..OWL../..HEN../..DOG../..CAT..");
        Game.SwipeAnswer();
        Assert.Empty(Praise());
        Game.Wait(1);
        Game.SwipeAnswer();
        Assert.Equal(["Good"], Praise());
        Game.Wait(36);
        // The earlier praise has hidden itself by now, so the next check sees only the third
        // answer's word.
        Assert.Empty(Praise());
        Game.SwipeAnswer();
        Assert.Equal(["Amazing"], Praise());

        // Looks at the children anew each time it is enumerated, so each check sees the current
        // state.
        IEnumerable<string> Praise() =>
            Game.Find("Interjection").Children.Where(word => word.Active).Select(word => word.Name);
    }

    [Fact]
    public void TheComboBackgroundsCloseInOneAfterTheOtherAndDrawBack()
    {
        var root = new Node("Combo");
        (Node plain, Node high) = (new Node("Plain", root), new Node("High", root));
        ComboBGEffect effect = root.Add(new ComboBGEffect { BG_Combo = plain, BG_Combo_max = high });

        // One effect object goes through all the cases, so each also tests the change from the one
        // before: 3 swaps plain for high, and 0 puts both away.
        foreach ((int streak, bool showsPlain, bool showsHigh) in
            new[] { (2, true, false), (3, false, true), (0, false, false) })
        {
            effect.ShowComboBgEffect(streak);
            Game.Wait(2);
            Assert.Equal((showsPlain, showsHigh), (plain.Active, high.Active));
        }
    }
}
