/*
 * Builds the tour command, which plays the scenes in parallel, each with its own Driver, and
 * gathers picture names and faults in concurrent collections. Once all scenes have ended, the
 * names are compared with the game's page table, and any fault or missing page makes the exit code
 * 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>Pictures of every page and notable state. Fails on a logged fault, or a page left out.</summary>
public static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var command = new Command("tour", "Writes one PNG for each page and notable state.") { folder };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder).FullName));
        return command;
    }

    private static int Run(string folder)
    {
        ConcurrentBag<string> taken = [];
        ConcurrentQueue<string> faults = [];
        Parallel.ForEach(Tour.Scenes, scene =>
        {
            try
            {
                using var game = new Driver();
                game.Wait(2);
                scene.Play(new Tour(game, folder, taken.Add));
                game.Log.Faults.ToList().ForEach(fault => faults.Enqueue($"{scene.Name}: {fault}"));
            }
            catch (Exception failure) when (failure is PlaytestException or IOException or UnauthorizedAccessException)
            {
                // Only the expected kinds of exception become complaints. Any other ends the tour
                // through Parallel.ForEach.
                faults.Enqueue($"{scene.Name}: {failure.Message}");
            }
        });

        // Extra names such as win do no harm, since Except only removes from the page names.
        string[] complaints = [.. faults, .. PageNames().Except(taken).Select(page => $"No picture of {page}.")];
        Array.ForEach(complaints, Console.Error.WriteLine);
        Console.WriteLine($"{taken.Count} pictures in {folder}");
        return complaints.Length == 0 ? 0 : 1;
    }

    /// <summary>
    /// Read from the game's own configuration, so a page added there needs a picture too.
    /// </summary>
    private static string[] PageNames()
    {
        using var game = new Driver();
        game.Frames();
        return [.. DataMgr.Instance.ConfigSQLite3Operate.SelectArrayT<UISystemConfig>()!.Select(row => row.Name)];
    }
}
