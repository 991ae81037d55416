using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Glyphfall.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so that starting it opens no console beside the game. Such a program
/// has no console of its own: it borrows the one it was started from. On every system, what went wrong is also shown
/// in a box wherever nobody may be reading what the game writes.
/// </summary>
internal static partial class WindowedProgram
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11;

    // Windows and macOS wrap a box's text themselves.
    private const int LineLengthOnLinux = 72;

    /// <summary>Lets Console write to the console that started the program, if there is one.</summary>
    /// <remarks>Console opens its streams on first use, so this comes before anything is written.</remarks>
    public static void AttachParentConsole()
    {
        // Output sent into a file or a pipe already has somewhere to go.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) is 0 or -1)
        {
            AttachConsole(ParentProcess);
        }
    }

    /// <summary>Shows why the game cannot start or go on, where nobody may be looking at a console.</summary>
    /// <remarks>Without a display, SDL shows nothing and returns at once.</remarks>
    public static unsafe void ShowError(string message)
    {
        if (ErrorBox.IsWanted())
        {
            string text = OperatingSystem.IsLinux() ? ErrorBox.Wrap(message, LineLengthOnLinux) : message;
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Product.Info.Name, text, null);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
