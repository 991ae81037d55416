/*
 * Builds the soak command, which plays a run of consecutive seeds in parallel and exits with 0
 * only when none of them throws. Each seed gets its own SoakRun, while the workers add to three
 * shared counters through Interlocked, since Parallel.For calls the body from several threads.
 */
using System.CommandLine;

namespace Glyphfall.Playtest;

/// <summary>Random play with invariants. A failure names its seed, and that seed fails the same way again.</summary>
public static class SoakCommand
{
    private static readonly TimeSpan GameTimeForEachSeed = TimeSpan.FromMinutes(10);

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many runs.", DefaultValueFactory = _ => 200 };
        var first = new Option<int>("--first-seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Plays at random for ten game minutes a seed.") { seeds, first };
        // Without this check, zero runs would count as a pass, because no seed could fail.
        seeds.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
            {
                result.AddError("--seeds must be at least 1.");
            }
        });
        command.SetAction(parsed => Run(parsed.GetValue(first), parsed.GetValue(seeds)));
        return command;
    }

    private static int Run(int firstSeed, int count)
    {
        (int failures, int levels, int actions) = (0, 0, 0);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // The upper bound is exclusive: first seed 5 with a count of 3 plays 5, 6 and 7.
        Parallel.For(firstSeed, firstSeed + count, options, seed =>
        {
            using var run = new SoakRun(seed);
            try
            {
                run.Play(GameTimeForEachSeed);
                // Reached only when Play returns, so the totals leave out what a failed seed did.
                Interlocked.Add(ref levels, run.LevelsWon);
                Interlocked.Add(ref actions, run.Actions);
            }
            catch (Exception failure)
            {
                // Catching inside the body lets the remaining seeds play on after a failure.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine(
                    $"Seed {seed} failed; replay it with: soak --first-seed {seed} --seeds 1\n" +
                    $"{(failure is PlaytestException ? failure.Message : failure)}\n{run.LastActions}\n");
            }
        });

        Console.WriteLine($"{count - failures} of {count} seeds passed: {actions} actions, {levels} levels won.");
        return failures == 0 ? 0 : 1;
    }
}
