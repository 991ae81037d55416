/*
 * Starts the built program as a child process and judges it by its exit code, its output and its
 * log, as a shell or a desktop would. Run captures both streams and suits most cases;
 * AssertRefused builds on it for launches that must end with code 1 and a readable reason.
 * RunDetached goes through a shell in a new session, for cases where no terminal, display or even
 * standard error exists. The tests share one temporary folder per test case, which serves as data
 * folder and holds the obstacles they set up.
 */
using System.Diagnostics;
using Glyphfall.Desktop;

namespace Glyphfall.Tests;

/// <summary>Runs the real program, with any display hidden from it.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each test case, so every case begins with an empty folder and
    /// Dispose removes what the child process left there.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("glyphfall-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--version", "1.0.0")]
    [InlineData("--help", "--data-dir")]
    public void Questions_are_answered_without_a_display(string option, string answer)
    {
        (int exitCode, string output, _) = Run(option);

        Assert.Equal(0, exitCode);
        Assert.Contains(answer, output);
    }

    [Fact]
    public void The_process_number_that_Finder_may_pass_is_ignored()
    {
        (int exitCode, string output, _) = Run("-psn_0_123456", "--version");

        Assert.Equal((0, "1.0.0"), (exitCode, output.Trim()));
    }

    /// <summary>
    /// The options are split at spaces, so "--size 540" arrives as two arguments. The sizes fail
    /// for lack of a height, for a width of zero and for a height beyond the int limit of
    /// 2,147,483,647; each refusal must show a proper example. The last two must name the option
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("--size 540", "such as 540x960")]
    [InlineData("--size 0x960", "such as 540x960")]
    [InlineData("--size 540x99999999999", "such as 540x960")]
    [InlineData("--size", "--size")]
    [InlineData("--fullscreen", "--fullscreen")]
    public void A_malformed_option_is_refused(string options, string reason) =>
        AssertRefused(reason, ["--data-dir", folder, .. options.Split(' ')]);

    [Fact]
    public void Without_a_display_the_program_says_so()
    {
        // Only there can a process be cut off from the display.
        if (OperatingSystem.IsLinux())
        {
            AssertRefused("no display", "--data-dir", folder);

            // A log that refuses its lines gives them to standard error, where the reason must still come once.
            File.Delete(Path.Combine(folder, LogFile.Name));
            // A directory in the log's place makes opening the log for writing fail. The log of
            // the run before has to be deleted first, as a file of that name would block the
            // directory.
            Directory.CreateDirectory(Path.Combine(folder, LogFile.Name));
            (_, _, string errors) = Run("--data-dir", folder);
            Assert.Single(errors.Split('\n'), line => line.Contains("no display"));
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        string file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        // The parent of this path is a regular file, so the data folder cannot be created whatever
        // rights the user has.
        AssertRefused("cannot be written", "--data-dir", Path.Combine(file, "data"));
        AssertRefused("cannot be written", "--data-dir", "");
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_lets_go()
    {
        // The test process itself plays the first copy, so the claim has to be visible across
        // processes.
        using (DataFolder.Claim(folder))
        {
            AssertRefused("already running", "--data-dir", folder);
        }

        // With the claim released, the program must get as far as reading its settings. Broken
        // JSON stops it there with another reason, which proves the folder was free without
        // starting a game.
        File.WriteAllText(Path.Combine(folder, SettingsFile.Name), "{ oops");
        AssertRefused("settings.json, line 1", "--data-dir", folder);
    }

    [Fact]
    public void Away_from_a_terminal_and_a_display_a_refusal_ends_at_once()
    {
        // Where nobody reads standard error, the game wants a box, which SDL cannot show without a display.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        string errors = Path.Combine(folder, "errors.txt");

        // The shell creates errors.txt for the redirection before the program starts, so a data
        // folder beneath that path cannot be made.
        Assert.Equal(1, RunDetached(errors, "--data-dir", Path.Combine(errors, "data")));
        Assert.Contains("cannot be written", File.ReadAllText(errors));
    }

    // Saying why must not be what makes the game crash. Where the log is open, it is told there.
    [Theory]
    [InlineData("--size 0x960", null)]
    [InlineData("--data-dir DIR/file/data", null)]
    [InlineData("--data-dir DIR", "There is no display")]
    public void With_standard_error_closed_a_refusal_ends_with_1(string options, string? logged)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        File.WriteAllText(Path.Combine(folder, "file"), "");

        // Passing null closes standard error. DIR is replaced before the split, so the real folder
        // reaches the program as part of its arguments.
        Assert.Equal(1, RunDetached(null, options.Replace("DIR", folder).Split(' ')));
        // The first two cases are refused before a log can be open in the data folder, so only the
        // exit code is checked for them.
        if (logged is not null)
        {
            Assert.Contains(logged, File.ReadAllText(Path.Combine(folder, LogFile.Name)));
        }
    }

    [Fact]
    public void A_missing_package_is_named()
    {
        // The real package must pass first, or a check that refused every folder would satisfy the
        // test too.
        PackageCheck.Verify(Product.PackageFolder);

        Assert.Contains(folder, Assert.Throws<LaunchException>(() => PackageCheck.Verify(folder)).Message);
    }

    private static void AssertRefused(string reason, params string[] arguments)
    {
        (int exitCode, _, string errors) = Run(arguments);

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, errors);
        // Lines of a .NET stack trace begin this way, so a crash that happens to contain the
        // reason does not count as a refusal.
        Assert.DoesNotContain("   at ", errors);
    }

    private static (int ExitCode, string Output, string Errors) Run(params string[] arguments)
    {
        // The dotnet command line sets this variable to its own host, so the child runs on the
        // same installation; otherwise the one on the path is taken.
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [typeof(Product).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen" },
        };
        using Process program = Process.Start(start)!;
        if (!program.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            program.Kill();
            Assert.Fail("The program kept running.");
        }

        return (program.ExitCode, program.StandardOutput.ReadToEnd(), program.StandardError.ReadToEnd());
    }

    /// <summary>Runs the program in a session of its own, with no display, and gives its exit code.</summary>
    /// <param name="errors">The file that takes its standard error, which is closed without one.</param>
    private static int RunDetached(string? errors, params string[] arguments)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        // With "sh -c", the first argument after the script becomes $0 and the rest become $@. The
        // file's path travels as $0 instead of being pasted into the script, so spaces or quotes
        // in it do no harm. Without a file, "sh" fills that place, so that dotnet stays the first
        // word of the command. Because of exec the program replaces the shell, and its exit code
        // is the one returned.
        string redirect = errors is null ? "2>&-" : "2>\"$0\"";
        var start = new ProcessStartInfo("setsid", [
            "sh", "-c", $"exec \"$@\" </dev/null >/dev/null {redirect}", errors ?? "sh", dotnet,
            typeof(Product).Assembly.Location, .. arguments]);
        // Without these two variables neither an X11 nor a Wayland display is announced to the
        // child.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using Process program = Process.Start(start)!;
        if (!program.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            program.Kill();
            Assert.Fail("The program kept running.");
        }

        return program.ExitCode;
    }
}
