using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glyphfall.Desktop;

/// <summary>
/// Decides whether what went wrong is also shown in a box. A box waits for a click, so it is shown only where nobody
/// may be reading standard error, and never where a program takes what the game writes.
/// </summary>
public static partial class ErrorBox
{
    private const int ReadWrite = 2;
    private const int TypeBits = 0xF000;
    private const int FifoType = 0x1000;
    private const int DeviceType = 0x2000;
    private const int FileType = 0x8000;
    private const int SocketType = 0xC000;
    private const int StatSize = 256;

    private const int StandardErrorHandle = -12;
    private const int DiskHandle = 1;
    private const int CharacterHandle = 2;
    private const int PipeHandle = 3;

    /// <summary>Where standard error goes.</summary>
    public enum Output
    {
        Terminal,
        Pipe,
        File,

        /// <summary>A device other than a terminal, such as the null device that Finder gives.</summary>
        Device,

        /// <summary>Such as the journal, to which a desktop session sends what the programs it starts write.</summary>
        Socket,

        /// <summary>Standard error is not open.</summary>
        Closed,

        /// <summary>This system cannot tell.</summary>
        Unknown,
    }

    /// <summary>Whether the box is wanted, given the facts.</summary>
    /// <param name="windows">A windowed program has no console of its own, and nobody sees what it writes there.</param>
    /// <param name="controllingTerminal">The game was started from a terminal, where it says what went wrong.</param>
    /// <param name="output">Where standard error goes.</param>
    public static bool IsWanted(bool windows, bool controllingTerminal, Output output) => output switch
    {
        // At the other end is a program: a test, a script or a runner that keeps what is written.
        Output.Pipe => false,
        _ when windows => true,
        // Text on a terminal is read there, even from a game that left the terminal's session. Where nothing can be
        // told, a box that nobody answers could hold up a script.
        Output.Terminal or Output.Unknown => false,
        _ => !controllingTerminal,
    };

    /// <summary>Whether the box is wanted for this process.</summary>
    public static bool IsWanted() =>
        OperatingSystem.IsWindows()
            ? IsWanted(true, false, OutputOf(new SafeFileHandle(GetStdHandle(StandardErrorHandle), ownsHandle: false)))
            : IsWanted(false, HasControllingTerminal(), StandardError.IsOpen
                ? OutputOf(new SafeFileHandle(StandardError.Descriptor, ownsHandle: false))
                : Output.Closed);

    /// <summary>Breaks the message into lines of at most <paramref name="width"/> characters, at its spaces.</summary>
    /// <remarks>SDL draws the box on X11 itself, one line for each line of the message, however wide the screen.</remarks>
    public static string Wrap(string message, int width)
    {
        var lines = new List<string>();
        foreach (string paragraph in message.Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = line.Length > 0 ? $"{line} {word}" : word;
                }
            }

            lines.Add(line);
        }

        return string.Join('\n', lines);
    }

    /// <summary>What an open file, pipe, socket or device is, as its system tells it.</summary>
    public static unsafe Output OutputOf(SafeHandle file)
    {
        if (file.IsInvalid)
        {
            return Output.Closed;
        }

        if (OperatingSystem.IsWindows())
        {
            return GetFileType(file) switch
            {
                DiskHandle => Output.File,
                CharacterHandle => Output.Device,
                PipeHandle => Output.Pipe,
                _ => Output.Unknown,
            };
        }

        if (ModeOffset() is not int offset)
        {
            return Output.Unknown;
        }

        // The fields of a status block differ by system, but its file's type is all that is read.
        byte* status = stackalloc byte[StatSize];
        int descriptor = (int)file.DangerousGetHandle();
        bool known = OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.X64
            ? FileStatusOfInode64(descriptor, status) == 0
            : FileStatus(descriptor, status) == 0;
        if (!known)
        {
            return Output.Closed;
        }

        int mode = OperatingSystem.IsMacOS() ? *(ushort*)(status + offset) : *(int*)(status + offset);
        return (mode & TypeBits) switch
        {
            FifoType => Output.Pipe,
            DeviceType => IsTerminal(descriptor) == 1 ? Output.Terminal : Output.Device,
            FileType => Output.File,
            SocketType => Output.Socket,
            _ => Output.Unknown,
        };
    }

    /// <summary>Where st_mode lies in the status block of the systems that the game is built for.</summary>
    private static int? ModeOffset() => (OperatingSystem.IsMacOS(), RuntimeInformation.ProcessArchitecture) switch
    {
        (true, _) => 4,
        (false, Architecture.X64) when OperatingSystem.IsLinux() => 24,
        (false, Architecture.Arm64) when OperatingSystem.IsLinux() => 16,
        _ => null,
    };

    /// <summary>Only a process that has a controlling terminal can open it.</summary>
    private static bool HasControllingTerminal()
    {
        int terminal = Open("/dev/tty", ReadWrite);
        if (terminal < 0)
        {
            return false;
        }

        _ = Close(terminal);
        return true;
    }

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static unsafe partial int FileStatus(int descriptor, byte* status);

    // Intel Macs keep the old block under the plain name, for programs built before inodes took 64 bits.
    [LibraryImport("libc", EntryPoint = "fstat$INODE64")]
    private static unsafe partial int FileStatusOfInode64(int descriptor, byte* status);

    [LibraryImport("libc", EntryPoint = "isatty")]
    private static partial int IsTerminal(int descriptor);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    [LibraryImport("kernel32.dll")]
    private static partial int GetFileType(SafeHandle file);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
