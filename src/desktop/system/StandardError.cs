using System.Runtime.InteropServices;
using System.Text;

namespace Glyphfall.Desktop;

/// <summary>
/// Standard error, to which the game writes only to say what went wrong, and which must never be what makes it crash.
/// What it cannot take is let go: it may be closed, or be a pipe that nobody reads any more, or a file on a full disk.
/// </summary>
internal sealed partial class StandardError : TextWriter
{
    /// <summary>Standard error's number on the systems that number their files.</summary>
    public const int Descriptor = 2;

    public static readonly TextWriter Writer = new StandardError();

    private const int GetDescriptorFlags = 1;
    private const int GetStatusFlags = 3;
    private const int CloseOnExec = 1;
    private const int AccessModeBits = 3;
    private const int ReadOnly = 0;

    private StandardError()
    {
    }

    /// <summary>
    /// Whether the process was given a standard error. One started with it closed soon has something of the runtime's
    /// own under its number, such as an end of a pipe that the runtime reads from, which is closed on exec, as nothing
    /// that a process inherits is, or cannot be written to.
    /// </summary>
    public static bool IsOpen
    {
        get
        {
            if (OperatingSystem.IsWindows())
            {
                return true;
            }

            int descriptorFlags = FileControl(Descriptor, GetDescriptorFlags);
            int statusFlags = FileControl(Descriptor, GetStatusFlags);
            return descriptorFlags >= 0 && (descriptorFlags & CloseOnExec) == 0
                && statusFlags >= 0 && (statusFlags & AccessModeBits) != ReadOnly;
        }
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
        // What is written into the runtime's own pipe would be read as its own.
        if (!IsOpen)
        {
            return;
        }

        try
        {
            write(Console.Error);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int FileControl(int descriptor, int command);
}
