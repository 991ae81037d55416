namespace Glyphfall.Desktop;

/// <summary>A writable folder that no other copy of the game uses for as long as this one holds it.</summary>
public sealed class DataFolder : IDisposable
{
    public const string ProbeName = "glyphfall.probe";

    private const string LockName = "glyphfall.lock";
    private const int RoomForSaves = 1 << 20;

    // The system lets go of it when the process dies, so a crash never leaves the folder locked.
    private readonly FileStream held;

    private DataFolder(string path, FileStream held) => (Path, this.held) = (path, held);

    public string Path { get; }

    /// <summary>The error that each system gives for a file that someone else has locked.</summary>
    private static int LockedResult =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public static string Usual()
    {
        string parent = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return parent.Length > 0
            ? System.IO.Path.Combine(parent, Product.Info.Name)
            : throw new LaunchException("There is no home folder to save in. Name a folder with --data-dir.");
    }

    /// <exception cref="LaunchException">The folder cannot be written, or is in use.</exception>
    public static DataFolder Claim(string path)
    {
        FileStream? held = null;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            string lockFile = System.IO.Path.Combine(path, LockName);
            held = File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // An old lock file may open in a folder that takes no new files.
            File.Create(System.IO.Path.Combine(path, ProbeName), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, held);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            held?.Dispose();
            throw new LaunchException(exception.HResult == LockedResult
                ? $"The game is already running on {path}. Close it, or name another folder with --data-dir."
                : $"The data folder '{path}' cannot be written. {exception.Message}");
        }
    }

    /// <summary>Whether a launch would fit. Claiming the room also answers for quotas, as asking would not.</summary>
    public static bool HasRoom(string path, string package)
    {
        try
        {
            File.OpenHandle(
                System.IO.Path.Combine(path, ProbeName),
                FileMode.Create,
                FileAccess.Write,
                options: FileOptions.DeleteOnClose,
                preallocationSize: RoomForSaves + PackagedCopies.RoomNeeded(path, package)).Dispose();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose() => held.Dispose();
}
