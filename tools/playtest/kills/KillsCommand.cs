/*
 * Runs the real game in its own process, kills it after a random time, and proves on a copy of its
 * data folder that the progress survived. For each kill, PlayAndKill returns the progress found on
 * disk just before the end, and CheckRelaunch starts a headless Driver on the copied files and
 * compares. The folder itself goes on to the next kill, so one player's save lives through
 * several. Any broken expectation is a PlaytestException, which ends the command with exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Glyphfall.Desktop;
using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>Plays the real window, kills it at random moments, and checks that nothing saved is lost.</summary>
public static class KillsCommand
{
    /// <summary>Each player is killed this often before a new one installs the game.</summary>
    private const int KillsForEachPlayer = 12;

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "Chooses the moments.", DefaultValueFactory = _ => 1 };
        var rewards = new Option<int>("--rewards")
        {
            Description = "How many kills, and as many quits, in the middle of reward sequences. None unless asked for.",
            DefaultValueFactory = _ => 0,
        };
        var command = new Command("kills", "Kills the real game at random moments. Needs an X display and xdotool.")
        {
            count,
            seed,
            rewards,
        };
        command.SetAction(parsed =>
        {
            try
            {
                // Both runs draw from the same dice, so the moments of the reward trials depend on
                // the number of kills as well as on the seed.
                var dice = new Dice(parsed.GetValue(seed));
                Run(parsed.GetValue(count), dice);
                RewardTrials.Run(parsed.GetValue(rewards), dice);
                return 0;
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Kills 0 to 11 share a folder and kill 12 starts a new one. The first three of each player
    /// come within 1.2 seconds, the rest within 18.
    /// </summary>
    private static void Run(int count, Dice dice)
    {
        string folder = "";
        for (int kill = 0; kill < count; kill++)
        {
            // A player's first launches are cut short, to land among the copies and the first-run tables.
            int life = kill % KillsForEachPlayer;
            folder = life == 0 ? Directory.CreateTempSubdirectory("glyphfall-kills-").FullName : folder;
            float seconds = life < 3 ? dice.Range(0.15f, 1.2f) : dice.Range(0.3f, 18f);

            SavedProgress saved = PlayAndKill(folder, seconds, dice);
            CheckRelaunch(folder, saved);
            Console.WriteLine($"{kill + 1}: killed after {seconds:F2} s; kept {saved}");
            // Deletes the folder after a player's last kill, or after the last of all. A failed
            // check throws before this, which leaves the folder named in its message on disk.
            if (life == KillsForEachPlayer - 1 || kill == count - 1)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static SavedProgress PlayAndKill(string folder, float seconds, Dice dice)
    {
        using Process game = RealGame.Start(folder);
        using var stop = new CancellationTokenSource();
        // The player runs on another thread with dice of its own. It takes one number from the
        // shared dice, so how far it gets does not shift the later kills.
        var player = new WindowPlayer(folder, new Dice(dice.Range(0, int.MaxValue)));
        Task playing = Task.Run(() => player.Play(stop.Token));

        // False is the usual result: the time ran out with the game still playing.
        bool endedByItself = game.WaitForExit(TimeSpan.FromSeconds(seconds));
        // Read before the kill, so it is the least that must survive; the game may still save more
        // in between.
        var saved = SavedProgress.Read(folder);
        game.Kill();
        game.WaitForExit();
        stop.Cancel();
        // Waits until the player has stopped using the folder, and rethrows whatever it threw.
        playing.GetAwaiter().GetResult();
        return endedByItself ? throw new PlaytestException($"The game ended by itself on {folder}.") : saved;
    }

    /// <summary>Works on a copy, so that the next real launch has to recover from the kill by itself too.</summary>
    private static void CheckRelaunch(string folder, SavedProgress saved)
    {
        // Launching empty and killing at once yields a Driver with a temporary data folder. That
        // folder is fixed at construction, so the launch with the usual options below finds the
        // copied files there, and disposing deletes it.
        using var game = new Driver(LaunchOptions.Empty);
        game.Kill();
        foreach (string file in Directory.GetFiles(folder))
        {
            File.Copy(file, Path.Combine(game.DataFolder, Path.GetFileName(file)), overwrite: true);
        }

        game.Options = new LaunchOptions();
        game.Launch();
        game.Wait(1);

        // A kill never damages a save, so a save set aside is a false alarm, whether here or at a real launch.
        string[] setAside =
            [.. new[] { folder, game.DataFolder }.SelectMany(place => Directory.GetFiles(place, "*.damaged-*"))];
        if (setAside.Length > 0 || game.Exists(SaveNotice.NodeName))
        {
            throw new PlaytestException($"A kill passed for damage on {folder}: {string.Join(' ', setAside)}");
        }

        game.Find<UIHomePage>().OnClickLevelButton();
        game.WaitForBoard();

        PlayerData player = DataMgr.Player;
        // Coins may have grown but not shrunk. A save at level 5 may come back at level 6 with any
        // board, since the old answers no longer apply; at level 5 the board must still hold each
        // saved answer.
        bool kept = player.GetBalance() >= saved.Coins && (player.CurrentLevel > saved.Level
            || (player.CurrentLevel == saved.Level && !saved.Answers.Except(game.Board.FoundAnswerList).Any()));
        // This log was written by the real launches, while game.Log covers the headless one.
        string log = Path.Combine(folder, LogFile.Name);
        if (!kept || game.Log.Faults.Count > 0 || (File.Exists(log) && File.ReadAllText(log).Contains(" Exception: ")))
        {
            throw new PlaytestException(
                $"{folder} had {saved}, and came back with level id {player.CurrentLevel}, " +
                $"{player.GetBalance()} coins and [{string.Join(' ', game.Board.FoundAnswerList)}]. " +
                string.Join('\n', game.Log.Faults));
        }
    }
}
