/*
 * Defines the options and passes their values to the play function it is given, whose result
 * becomes the exit code. Invoke runs that function only when parsing succeeds, and otherwise
 * reports the errors. ParseSize turns the text of --size into a WindowSize, with IsSide checking
 * each number.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Glyphfall.Desktop;

public static class CommandLine
{
    /// <summary>Answers --help, --version and malformed options; otherwise plays. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<string?, WindowSize?, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = $"Where progress, {SettingsFile.Name} and {LogFile.Name} are kept.",
            HelpName = "DIR",
        };
        var size = new Option<WindowSize?>("--size")
        {
            Description = "The window's size, such as 540x960. By default it fits the screen.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Swipe a word out of the grid, and the tiles above fall.") { dataFolder, size };
        // An option that was not given arrives as null, which leaves the choice of folder or size
        // to the play function.
        command.SetAction(given => play(given.GetValue(dataFolder), given.GetValue(size)));

        // Finder may pass a process serial number when it opens a downloaded app for the first time.
        return command.Parse([.. arguments.Where(static argument => !argument.StartsWith("-psn_", StringComparison.Ordinal))])
            .Invoke(new InvocationConfiguration { Error = StandardError.Writer });
    }

    private static WindowSize? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // The pattern needs exactly two parts, so 540X960 passes, while 540 and 540x960x2 fail.
        if (text.Split('x', 'X') is [var across, var down]
            && IsSide(across, out int width) && IsSide(down, out int height))
        {
            return new WindowSize(width, height);
        }

        argument.AddError($"--size takes a width and a height from {WindowSize.SmallestSide} to "
            + $"{WindowSize.LargestSide}, such as 540x960, not '{text}'.");
        // This null is never played with, because the added error keeps the action from running.
        return null;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so signs, spaces and separators are refused, as is a
    /// number too large for an int.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= WindowSize.SmallestSide and <= WindowSize.LargestSide;
}
