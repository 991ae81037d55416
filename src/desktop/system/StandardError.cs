using System.Text;

namespace Glyphfall.Desktop;

/// <summary>
/// Standard error, to which the game writes only to say what went wrong, and which must never be what makes it crash.
/// What it cannot take is let go: it may be closed, or be a pipe that nobody reads any more, or a file on a full disk.
/// </summary>
internal sealed class StandardError : TextWriter
{
    public static readonly TextWriter Writer = new StandardError();

    private StandardError()
    {
    }

    public override Encoding Encoding => Console.OutputEncoding;

    public override void Write(char value) => Try(console => console.Write(value));

    public override void Write(string? value) => Try(console => console.Write(value));

    public override void Write(char[] buffer, int index, int count) =>
        Try(console => console.Write(buffer, index, count));

    public override void WriteLine() => Try(console => console.WriteLine());

    public override void WriteLine(string? value) => Try(console => console.WriteLine(value));

    public override void Flush() => Try(console => console.Flush());

    // Console opens standard error on first use, which fails too where there is none.
    private static void Try(Action<TextWriter> write)
    {
        try
        {
            write(Console.Error);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }
}
