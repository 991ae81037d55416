using System.IO.Pipes;
using System.Net.Sockets;
using Glyphfall.Desktop;
using Output = Glyphfall.Desktop.ErrorBox.Output;

namespace Glyphfall.Tests;

public sealed class ErrorBoxTests
{
    // Started from a terminal, the game says what went wrong there; detached from one, as from the menu, Finder or a
    // file manager, nobody may read it. A windowed program has no console of its own.
    [Theory]
    //          standard error      at a terminal  detached  Windows
    [InlineData(Output.Terminal, false, false, true)]
    [InlineData(Output.Pipe, false, false, false)]
    [InlineData(Output.File, false, true, true)]
    [InlineData(Output.Device, false, true, true)]
    [InlineData(Output.Socket, false, true, true)]
    [InlineData(Output.Closed, false, true, true)]
    [InlineData(Output.Unknown, false, false, true)]
    public void The_box_is_shown_where_nobody_may_read_standard_error(
        Output output, bool atTerminal, bool detached, bool windows)
    {
        Assert.Equal(
            (atTerminal, detached, windows, windows),
            (ErrorBox.IsWanted(false, true, output), ErrorBox.IsWanted(false, false, output),
                ErrorBox.IsWanted(true, true, output), ErrorBox.IsWanted(true, false, output)));
    }

    [Theory]
    [InlineData("Short enough.", "Short enough.")]
    [InlineData("The game is already running on here. Close it.", "The game is already\nrunning on here. Close\nit.")]
    [InlineData("One\nnot/to/be/broken/at/all here", "One\nnot/to/be/broken/at/all\nhere")]
    public void The_box_breaks_long_lines_at_spaces(string message, string shown) =>
        Assert.Equal(shown, ErrorBox.Wrap(message, 22));

    [Fact]
    public void What_standard_error_leads_to_is_told_by_the_system()
    {
        string file = Path.GetTempFileName();
        try
        {
            using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
            using var written = new FileStream(file, FileMode.Open, FileAccess.Write);
            using var nothing = new FileStream(OperatingSystem.IsWindows() ? "NUL" : "/dev/null", FileMode.Open,
                FileAccess.Write);

            Assert.Equal(
                [Output.Pipe, Output.Pipe, Output.File, Output.Device],
                [ErrorBox.OutputOf(pipe.SafePipeHandle), ErrorBox.OutputOf(pipe.ClientSafePipeHandle),
                    ErrorBox.OutputOf(written.SafeFileHandle), ErrorBox.OutputOf(nothing.SafeFileHandle)]);
        }
        finally
        {
            File.Delete(file);
        }

        // Windows calls a socket a pipe, and has no terminal to open.
        if (!OperatingSystem.IsWindows())
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            using var terminal = File.OpenHandle("/dev/ptmx", FileMode.Open, FileAccess.ReadWrite);

            Assert.Equal(
                [Output.Socket, Output.Terminal],
                [ErrorBox.OutputOf(socket.SafeHandle), ErrorBox.OutputOf(terminal)]);
        }
    }
}
