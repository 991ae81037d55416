/*
 * Drives the game with random input, weighted towards getting on. Act draws one action and runs
 * it; the actions work through the Driver and return a description for the record of what
 * happened. MakeProgress swipes an answer when one can be reached and otherwise looks for a button
 * that leads on, while most of the others ignore what the game is doing. Each choice comes from
 * the dice passed in, and the tapping of controls goes through TapOneOf.
 */
using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>Does what a player can do, without waiting for a good moment. Each action returns what it was.</summary>
internal sealed class RandomPlayer
{
    private const int SecondsInADay = 24 * 60 * 60;

    private readonly Driver game;
    private readonly Dice dice;
    private readonly Func<string>[] actions;

    public RandomPlayer(Driver game, Dice dice)
    {
        (this.game, this.dice) = (game, dice);
        (int Weight, Func<string> Action)[] weighted =
        [
            (130, MakeProgress), (55, TapAnyControl), (20, TapAnywhere), (20, DragBetweenTiles), (15, SwipeBonusWord),
            (10, UseProp), (8, DragAnywhere), (4, TurnWheel), (3, Background), (2, Relaunch),
        ];
        // Each action is repeated by its weight, so an even pick follows the weights: they add up
        // to 267, which gives MakeProgress about half of the turns and Relaunch fewer than one in
        // a hundred.
        actions = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Action, entry.Weight))];
    }

    public bool IsAtHome => CurrentPage == UiName.UI_HOME_PAGE_S;

    public bool HasBoardInReach => game.Scene.IsPlaying && ReachableAnswers().Count > 0;

    private static string CurrentPage => PanelManager.Instance.GetCurrentUIName();

    private bool HasBoard => game.Scene.Data is not null;

    public string Act() => dice.Pick(actions)();

    /// <summary>Mostly too briefly for any animation to end.</summary>
    public void Hesitate() => game.Wait(dice.Pick<double>([0, 0, 0.05, 0.1, 0.2, 0.3, 0.6, 1.2]));

    /// <summary>Heads for the next answer, trying the buttons of whatever is in the way.</summary>
    public string MakeProgress()
    {
        if (ReachableAnswers() is [_, ..] answers)
        {
            WordAnswer answer = dice.Pick(answers);
            List<Cell> cells = game.Board.CellsOf(answer);
            game.Drag(cells[0].Node, cells[^1].Node, frames: 1);
            return $"swipe {answer.Answer}";
        }

        // The order of the cases matters: an ad comes before the page beneath it, and the named
        // pages come before the general rule for a single active page. Anything else, such as a
        // pop-up over a page, gets a tap on any control.
        return CurrentPage switch
        {
            _ when game.AdIsShowing => "watch the ad",
            UiName.UI_HOME_PAGE_S => TapOneOf(node => node.Name == "Play"),
            UiName.UI_GAME_MENU_S => TapOneOf(node => node.FindAbove<UiGameSucceed>() is not null),
            _ when PanelManager.Instance.ActivePageCount == 1 => TapOneOf(node => node.Name == "Back"),
            _ => TapAnyControl(),
        };
    }

    /// <summary>
    /// Tests only the tile at the answer's own position, so another tile of the word may still be
    /// covered. Without a board the list is empty.
    /// </summary>
    private List<WordAnswer> ReachableAnswers() => HasBoard
        ? game.Board.FindAllAnswer().FindAll(answer => game.CanTap(game.Board.GetCell(answer.PosX, answer.PosY)!.Node))
        : [];

    private string TapAnyControl() => TapOneOf(_ => true);

    private string UseProp() => TapOneOf(node => node.Path.Contains("Props/Root/100", StringComparison.Ordinal));

    private string TapOneOf(Func<Node, bool> wanted)
    {
        // Collected into an array before any tap, since a tap can change the controls being
        // searched.
        Node[] reachable =
            [.. game.FindAll<Control>().Select(control => control.Node).Where(wanted).Where(game.CanTap)];
        if (reachable.Length == 0)
        {
            return "find nothing to tap";
        }

        // The path and the point are read before the first tap, which may move or remove the node.
        // A second tap goes to the same point, whatever is there by then.
        Node node = dice.Pick(reachable);
        (string path, Vector2 point) = (node.Path, node.WorldRect.Center);
        // One time in six it taps twice, to catch buttons that act twice.
        int taps = dice.Range(0, 6) == 0 ? 2 : 1;
        for (int i = 0; i < taps; i++)
        {
            game.TapAt(point);
        }

        return $"tap {path} x{taps}";
    }

    private string TapAnywhere()
    {
        Vector2 point = dice.PointOnScreen();
        game.TapAt(point);
        return $"tap at {point}";
    }

    private string DragAnywhere()
    {
        (Vector2 from, Vector2 to) = (dice.PointOnScreen(), dice.PointOnScreen());
        game.Drag(from, to, dice.Range(1, 20));
        return $"drag from {from} to {to}";
    }

    private string DragBetweenTiles()
    {
        // Without a board, or with no tiles left on it, it drags between any two points instead.
        if (!HasBoard || game.Board.Cells.ToArray() is not [_, ..] cells)
        {
            return DragAnywhere();
        }

        // Sometimes held for long, so that pop-ups, hints and reshuffles arrive under the finger.
        (Cell from, Cell to) = (dice.Pick(cells), dice.Pick(cells));
        // Written before the drag, because a drag that makes a word can move the tiles.
        string what = $"drag from tile {from.PosX},{from.PosY} to {to.PosX},{to.PosY}";
        game.Drag(from.Node, to.Node, dice.Pick<int>([1, 2, 5, 40]));
        return what;
    }

    private string SwipeBonusWord()
    {
        // The board must be in reach first, so the search for a word is skipped behind a pop-up or
        // between levels.
        if (!HasBoardInReach || game.FindBonusWord() is not { } word)
        {
            return "find no bonus word";
        }

        List<Cell> cells = game.CellsSpelling(word);
        game.Drag(cells[0].Node, cells[^1].Node, frames: 1);
        return $"swipe the bonus word {word}";
    }

    private string TurnWheel()
    {
        // The roll runs from -3 to 3 and can be 0, a turn that goes nowhere.
        game.Wheel(dice.PointOnScreen(), dice.Range(-3, 4));
        return "turn the wheel";
    }

    private string Background()
    {
        int seconds = dice.Pick<int>([1, 30, 200, 400, SecondsInADay]);
        game.Background(seconds);
        return $"go to the background for {seconds} s";
    }

    private string Relaunch()
    {
        // One launch in three follows a kill, which gives the game no chance to save on its way
        // out.
        bool killed = dice.Range(0, 3) == 0;
        int days = dice.Pick<int>([0, 0, 1, 1, 4]);
        (killed ? (Action)game.Kill : game.Quit)();
        // The days pass while no game is running, so the new launch starts on the later date. Two
        // picks in five stay on the same day, two move to the next, and one skips several.
        game.JumpDays(days);
        game.Launch();
        game.Frames();
        return $"{(killed ? "die" : "quit")}, and launch {days} days later";
    }
}
