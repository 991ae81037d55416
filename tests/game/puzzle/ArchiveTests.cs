/*
 * Checks that a level in progress comes back after the game ends, and that its archive goes once
 * the win is on record or when it can't be played. Tests end the game by Kill, Quit or Relaunch
 * and compare the board before and after. To try a damaged archive, EditArchive rewrites the
 * stored JSON, which the next launch then reads. Other tests pin the exact stored text and the
 * case of replaying an earlier level.
 */
using System.Text.Json.Nodes;
using Glyphfall.Desktop;
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class ArchiveTests : LevelTest
{
    /// <summary>
    /// Each entry spoils a playable archive in one way, and the fresh level must come up for all of
    /// them.
    /// </summary>
    private static readonly Dictionary<string, Action<JsonNode>> Damage = new()
    {
        ["another level"] = save => save["level"] = 13,
        ["another word list"] = save => save["Words"]![0] = "ZEBRA",
        ["another grid size"] = save => save["SavedMapData"]!["LastRow"] = 12,
        ["no grid"] = save => save["SavedMapData"] = null,
        ["no answers left"] = save =>
        {
            // A JsonNode can have only one parent, so the words are cloned; assigning the array
            // that still belongs to Words would throw. The result agrees with itself, with every
            // word found and no tiles, but leaves nothing to play.
            save["findAnswer"] = save["Words"]!.DeepClone();
            save["Answers"] = new JsonArray();
            SavedTiles(save).Clear();
        },
        ["an answer neither found nor left"] = save => save["findAnswer"] = null,
        ["a tile outside the grid"] = save => SavedTiles(save)[^1]!["X"] = 10,
        ["a hole"] = save => SavedTiles(save)[^1]!["Y"] = 6,
        ["a wrong letter"] = save => SavedTiles(save)[0]!["Letter"] = "?",
        ["a null tile"] = save => SavedTiles(save)[0] = null,
        ["a null hint"] = save => save["topWordHintInfoList"] = new JsonObject { ["LEAF"] = null },
        ["an absurd scale"] = save => save["MapRatio"] = -3,
        ["a scale that no screen gives"] = save => save["MapRatio"] = 7.2,
        ["a value of the wrong kind"] = save => save["Answers"] = 7,
    };

    /// <summary>
    /// Only the names go to the theory, as plain strings that a test runner can show; the test
    /// looks the edit up by name.
    /// </summary>
    public static TheoryData<string> KindsOfDamage => [.. Damage.Keys];

    [Fact]
    public void TheGridTheAnswersAndTheHintsSurviveASuddenEnd()
    {
        Game.StartLevel(40);
        string found = Game.SwipeAnswer();
        Use(LetterHint);
        Use(Spyglass);
        (string, string, string) before = (Grid, LitLetters, Slots());

        // Kill gives the game no orderly quit, so whatever comes back must have been stored during
        // play.
        Game.Kill();
        Game.Launch();
        Game.StartLevel();

        Assert.Equal(before, (Grid, LitLetters, Slots()));
        Assert.Equal([found], Board.FoundAnswerList);
        // The restored board already has one lit letter. A second Spyglass must light another,
        // which shows that the first is remembered and not merely drawn.
        Use(Spyglass);
        Assert.Equal(2, LitLetters.Length);
        Game.WinLevel();
        Assert.Equal("", SavedArchive);

        string Slots() => string.Join(' ', Board.GameLevelData.MapData.Words.Select(Slot));
    }

    // Until the record holds a win, a kill or a quit goes back to the level, which must start where it was; once the
    // record holds it, the level's place goes.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    public void AWonLevelsPlaceWaitsForTheRecordToHoldTheWin(bool quit, bool nextBegun, bool relents)
    {
        Game.StartLevel(40);
        int level = Player.PlayLevel;
        // One answer is left for WinLevel, so the found words and the grid noted below are the
        // last state before the win.
        while (Board.AnswerList.Count > 1)
        {
            Game.SwipeAnswer();
        }

        (string found, string grid) = (string.Join(' ', Board.FoundAnswerList), Grid);
        // The rival holds the player's database locked, so the win can't be recorded and the game
        // shows its save notice, which Continue puts aside.
        using (SQLite3Operate rival = RivalWriter.Lock(Game.DataFolder, DataMgr.PlayerFile))
        {
            Game.WinLevel();
            Game.TapWhenReady($"{SaveNotice.NodeName}/Card/Continue");
            if (nextBegun)
            {
                Game.NextLevel();
            }

            if (relents)
            {
                // Closing the rival frees the database, and two retry periods give the game time
                // to record the win. The archive may then hold the next level if that has begun,
                // so the check is only that level 40 is gone.
                rival.CloseDb();
                Game.Wait(2 * SaveGuard.RetrySeconds);
                Assert.DoesNotContain($"\"level\":{40}", SavedArchive);
            }

            // The game ends inside the using block, so where the rival hasn't relented, the lock
            // still stands and a last write can't succeed either.
            if (quit)
            {
                Game.Quit();
            }
            else
            {
                Game.Kill();
            }
        }

        Game.Launch();
        Game.StartLevel();

        if (relents)
        {
            Assert.Equal(level + 1, Player.PlayLevel);
            Assert.Equal("", UPlayerPrefs.GetString(PrefsKey.WonArchiveProgress));
            return;
        }

        // The win never reached the record, so the player is back on the same level with the same
        // words found and can win it again.
        Assert.Equal(level, Player.PlayLevel);
        Assert.Equal((found, grid), (string.Join(' ', Board.FoundAnswerList), Grid));
        Game.WinLevel();
        Assert.Equal("", SavedArchive);
    }

    [Fact]
    public void TheStoredFormHasItsMembersInOrder()
    {
        Play("CAT DOG", "..DOG../..CAT..");
        Game.SwipeAnswer("CAT");
        // With CAT gone, DOG has dropped to row 0 and keeps columns 2 to 4, hence i + 2. In these
        // strings double braces insert a value and single ones are literal.
        string tiles = string.Join(',', "DOG".Select((letter, i) =>
            $$"""{"X":{{i + 2}},"Y":0,"Letter":"{{letter}}","ColorIndex":0,"HintFind":false,"DailyHintFind":false}"""));
        Assert.Equal(
            $$"""{"level":12,"WordLibVersion":0,"SavedMapData":{"LastRow":7,"LastColumn":7,"MapEleList":[{{tiles}}]},"""
            + "\"findAnswer\":[\"CAT\"],\"hintFindCells\":null,\"hint2FindWordsList\":[],\"topWordHintInfoList\":{},"
            + "\"IsHint3UsedInLevel\":0,\"Words\":[\"CAT\",\"DOG\"],\"FindAnswerTimes\":{\"0\":1},"
            + "\"Answers\":[\"DOG\"],\"MapRatio\":0.875}",
            SavedArchive);
    }

    [Fact]
    public void ATallGridKeepsItsArchiveAndTheLargeScaleThatItIsGiven()
    {
        // The words run downwards in two columns, CAT in the first and DOG in the second. So
        // narrow a grid gets a scale of about 3.01, which must be accepted on loading although 7.2
        // is refused as damage.
        Play("CAT DOG", "CD/AO/TG", rows: 3, columns: 2);
        Assert.Equal(3.01f, Board.GameLevelData.MapData.MapRatio, 0.005f);
        Game.SwipeAnswer("CAT");
        string grid = Grid;

        Game.Relaunch();
        Play("CAT DOG", "CD/AO/TG", rows: 3, columns: 2);

        Assert.Equal(grid, Grid);
        Assert.Equal(["CAT"], Board.FoundAnswerList);
        Assert.Equal(3.01f, Board.GameLevelData.MapData.MapRatio, 0.005f);
    }

    [Theory]
    [MemberData(nameof(KindsOfDamage))]
    public void AnArchiveThatCannotBePlayedGivesWayToAFreshLevel(string damage)
    {
        Game.StartLevel(PlainLevel);
        (string grid, string fresh) = (Grid, SavedArchive);
        Game.SwipeAnswer();
        // The bonus word is added so that the end of the test can show that it goes with the
        // rejected archive.
        Player.AddExtraWord("CAT");

        EditArchive(Damage[damage]);
        Game.Relaunch();
        Game.StartLevel();

        // The archive noted before the first swipe must return exactly, so no found answer or
        // other trace of the damaged one remains.
        Assert.Equal((grid, fresh), (Grid, SavedArchive));
        Assert.Null(Player.GetExtraWord());
    }

    [Fact]
    public void AReshuffleAtTheStartKeepsTheRestoredAnswers()
    {
        Game.StartLevel(PlainLevel);
        string found = Game.SwipeAnswer();
        EditArchive(save =>
        {
            // In alphabetical order the letters spell nothing.
            string[] letters = [.. SavedTiles(save).Select(tile => (string)tile!["Letter"]!).Order()];
            foreach ((int index, JsonNode? tile) in SavedTiles(save).Index())
            {
                tile!["Letter"] = letters[index];
            }
        });

        Game.Relaunch();
        Game.StartLevel();

        // The count of one shows that the sorted letters did force a reshuffle, without which the
        // checks below would prove little.
        Assert.Equal(1, Board.ShuffleTimes);
        Assert.Contains($"\"findAnswer\":[\"{found}\"]", SavedArchive);
        AssertTilesStandInTheirSlots();
    }

    [Fact]
    public void AReplayLeavesTheFrontiersArchiveAndBonusWordsAlone()
    {
        Game.StartLevel(PlainLevel);
        Game.SwipeAnswer();
        Player.AddExtraWord("CAT");
        string saved = SavedArchive;

        // Stepping back one level makes this a replay. Its win must not clear the archive, as
        // winning the archived level itself would.
        Player.PlayLevel--;
        Game.Scene.InitLevel(Player.PlayLevel, openUI: false, showInter: false);
        Game.WaitForBoard();
        Game.WinLevel();

        Assert.Equal(saved, SavedArchive);
        Assert.Equal(["CAT"], Player.GetNewLevelExtraWord()!);
    }

    /// <summary>
    /// This is the live array inside the save, so changing or clearing it changes the save.
    /// </summary>
    private static JsonArray SavedTiles(JsonNode save) => save["SavedMapData"]!["MapEleList"]!.AsArray();

    /// <summary>
    /// Only the stored text changes, not the board in play, so relaunch afterwards to have it read.
    /// </summary>
    private static void EditArchive(Action<JsonNode> edit)
    {
        JsonNode save = JsonNode.Parse(SavedArchive)!;
        edit(save);
        UPlayerPrefs.SetString(PrefsKey.NormalArchiveProgress, save.ToJsonString());
    }
}
