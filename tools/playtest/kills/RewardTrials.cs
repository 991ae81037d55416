/*
 * Plays the reward sequences in the real game, ends each run at a random moment and compares the
 * holdings before and after the next launch. For each trial, Run prepares a fresh folder, Cut
 * starts the game on it with a WindowPlayer beside it and ends it, and Check launches a copy of
 * the folder in a Driver and applies RewardRules. Reached then names how far the rewards had come,
 * and Run tallies those names, which shows whether the cuts were spread over the interesting
 * moments. The first fault throws and ends the whole run.
 */
using System.Diagnostics;
using Glyphfall.Desktop;

namespace Glyphfall.Playtest;

/// <summary>
/// Cuts the real game short in the middle of its reward sequences, by a kill or by a clean quit, and checks after the
/// next launch that everything won is there, once.
/// </summary>
internal static class RewardTrials
{
    /// <summary>
    /// Seconds from the start of the process, so they include the time the game needs to show its
    /// window.
    /// </summary>
    private const float LatestCut = 14;
    private const int QuitPatienceSeconds = 15;

    /// <summary>Runs <paramref name="count"/> kills and as many quits, taking the sequences in turn.</summary>
    public static void Run(int count, Dice dice)
    {
        if (count == 0)
        {
            return;
        }

        Dictionary<string, int> committed = [];
        for (int trial = 0; trial < 2 * count; trial++)
        {
            // Trials go in pairs, a kill and then a quit on the same sequence: trials 0 and 1 take
            // the first sequence, 2 and 3 the second. A count below the number of sequences leaves
            // the last ones out.
            RewardSequence sequence = RewardSequence.All[trial / 2 % RewardSequence.All.Count];
            bool quit = trial % 2 == 1;
            float seconds = dice.Range(1f, LatestCut);
            string folder = Directory.CreateTempSubdirectory("glyphfall-rewards-").FullName;
            string what = $"{trial + 1}: {sequence.Name}, {(quit ? "quit" : "killed")} after {seconds:F2} s";
            try
            {
                (Holdings before, int? level, string? word) = sequence.Prepare(folder, DateTime.UtcNow);
                // The player rolls its own dice, because how often it rolls depends on timing and
                // it runs on another thread. Sharing these dice would make the later cuts depend
                // on that too.
                var player = new WindowPlayer(folder, new Dice(dice.Range(0, int.MaxValue)), level, word);
                Cut(folder, seconds, quit, player);
                IReadOnlyList<string> owed = SavedProgress.Owed(folder);
                Holdings after = Check(folder, before, what);
                string reached = Reached(before, after, owed);
                committed[reached] = committed.GetValueOrDefault(reached) + 1;
                Console.WriteLine($"{what}: {reached}");
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        // Only reached when no trial threw, which is what makes the claim true.
        Console.WriteLine($"{count} kills and {count} quits lost nothing and paid nothing twice.");
        foreach ((string reached, int times) in committed.OrderBy(entry => entry.Key))
        {
            Console.WriteLine($"  {times,3} × {reached}");
        }
    }

    private static void Cut(string folder, float seconds, bool quit, WindowPlayer player)
    {
        using Process game = RealGame.Start(folder);
        using var stop = new CancellationTokenSource();
        Task playing = Task.Run(() => player.Play(stop.Token));
        // This wait is also the timer of the cut: it returns false when the time is up and the
        // game still runs, and true when the game ended too early.
        bool endedByItself = game.WaitForExit(TimeSpan.FromSeconds(seconds));
        if (quit && !endedByItself)
        {
            // The signal takes the path of the window's close button.
            using (var signal = Process.Start("kill", ["-TERM", $"{game.Id}"]))
            {
                signal.WaitForExit();
            }

            if (!game.WaitForExit(TimeSpan.FromSeconds(QuitPatienceSeconds)))
            {
                game.Kill();
                throw new PlaytestException($"The game did not quit on {folder}.");
            }
        }
        else
        {
            // Also reached when the game has already ended by itself; the check below reports
            // that.
            game.Kill();
            game.WaitForExit();
        }

        // The player goes on until the game has ended, so its input also falls into the shutdown.
        // Waiting for its task rethrows what it threw, such as a missing xdotool.
        stop.Cancel();
        playing.GetAwaiter().GetResult();
        // The exit code counts only for a quit, since a killed process does not end with 0.
        if (endedByItself || (quit && game.ExitCode != 0))
        {
            throw new PlaytestException($"The game ended by itself or failed to quit ({game.ExitCode}) on {folder}.");
        }
    }

    /// <summary>Launches a copy, so that nothing of the check stays in the folder.</summary>
    private static Holdings Check(string folder, Holdings before, string what)
    {
        string copy = Directory.CreateTempSubdirectory("glyphfall-rewards-check-").FullName;
        try
        {
            foreach (string file in Directory.GetFiles(folder))
            {
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            }

            using var game = new Driver(new LaunchOptions { DataFolder = copy, StartUtc = DateTime.UtcNow });
            // Gives the launch time to pay what the cut left owing, before the holdings are read.
            game.Wait(1);
            Holdings after = Holdings.Of(game);
            List<string> faults = RewardRules.Faults(before, after);
            // This is the log of the game that was cut, from the folder itself. The faults of the
            // checking launch come from its Driver below.
            string log = Path.Combine(folder, LogFile.Name);
            if (File.Exists(log) && File.ReadAllText(log) is var text
                && (text.Contains(" Exception: ", StringComparison.Ordinal)
                    || text.Contains(" Error: ", StringComparison.Ordinal)))
            {
                faults.Add($"the game logged a fault:\n{text}");
            }

            faults.AddRange(game.Log.Faults);
            return faults is []
                ? after
                : throw new PlaytestException(
                    $"{what} on {folder}: from {before}\nto {after}:\n{string.Join('\n', faults)}");
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>
    /// Builds the parts in a fixed order, so that equal outcomes give equal text and are counted
    /// together.
    /// </summary>
    private static string Reached(Holdings before, Holdings after, IReadOnlyList<string> owed)
    {
        List<string> parts = [];
        if (after.Level > before.Level)
        {
            parts.Add("won");
        }

        if (after.Tier > before.Tier)
        {
            parts.Add("bonus tier");
        }

        if (after.SignIns > before.SignIns)
        {
            parts.Add("daily gift");
        }

        if (after.DailyChests > before.DailyChests)
        {
            parts.Add($"{after.DailyChests - before.DailyChests} daily chests");
        }

        // Two keys and a win that brings the third fill the box, and each key missing from 3 is an
        // opened chest: 1 key left gives 2 chests.
        if (before.Keys == 2 && after.Level > before.Level && after.Keys < 3)
        {
            parts.Add($"{3 - after.Keys} chests of the key box");
        }

        // What the cut left to the launch shows that it came in the middle of a page.
        if (owed.Count > 0)
        {
            // Keeps what follows the last colon and space of an entry, or the whole entry if it
            // has none.
            parts.Add($"launch paid {string.Join(" and ", owed.Select(entry => entry.Split(": ")[^1]))}");
        }

        return parts is [] ? "before any reward" : string.Join(", ", parts);
    }
}
