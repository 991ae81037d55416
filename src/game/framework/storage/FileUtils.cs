/*
 * Copies, moves, deletes, reads and writes whole files. Writes and deletes go through Attempt,
 * which turns I/O and access failures into a log line and false, while copies, moves and reads of
 * an existing file let them reach the caller. Paths about to be written pass through WithFolder
 * first. The routine for files and web addresses polls a task from ReadText until it ends.
 */
using System.Text;

namespace Glyphfall.Game;

/// <summary>File operations that create the folders they need and log rather than throw where they can.</summary>
public class FileUtils
{
    private protected FileUtils() { }

    public static void CopyDirectory(string from, string to, bool overwrite = true)
    {
        // Only files are listed, so an empty sub-folder is not recreated in the target.
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // With from "a" and to "b", "a/x/1.txt" becomes "b/x/1.txt".
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            if (overwrite || !File.Exists(copy))
            {
                File.Copy(file, WithFolder(copy), overwrite);
            }
        }
    }

    public static void MoveFile(string from, string to, bool overwrite = true)
    {
        // A missing source is skipped silently. Full paths are compared so that two spellings of
        // one file, such as "b.txt" and "x/../b.txt", count as the same.
        if (File.Exists(from) && Path.GetFullPath(from) != Path.GetFullPath(to))
        {
            File.Move(from, WithFolder(to), overwrite);
        }
    }

    /// <summary>
    /// A file that is already missing counts as deleted, so false means that the deletion failed.
    /// </summary>
    public static bool DeleteFile(string path) =>
        !File.Exists(path) || Attempt(path, "File Delete: ", "File delete fail: ", () => File.Delete(path));

    /// <summary>The lines, each followed by a line feed; empty when the file is missing.</summary>
    public static string LoadTextFileByPath(string path, Encoding? encoding = null) =>
        string.Concat(LoadTextFileLineByPath(path, encoding)?.Select(line => line + "\n") ?? []);

    public static string[]? LoadTextFileLineByPath(string path, Encoding? encoding = null) =>
        IsThere(path) ? File.ReadAllLines(path, encoding ?? Encoding.UTF8) : null;

    public static byte[]? LoadByteFileByPath(string path) => IsThere(path) ? File.ReadAllBytes(path) : null;

    public static bool CreateTextFile(string path, string text) => CreateFile(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// WithFolder is called inside the action, so a folder that cannot be created also gives false
    /// instead of an exception.
    /// </summary>
    public static bool CreateFile(string path, byte[] bytes) =>
        !string.IsNullOrEmpty(path)
        && Attempt(path, "File written: ", "File written fail: ", () => File.WriteAllBytes(WithFolder(path), bytes));

    /// <summary>Only prepares the target folder: the game ships no archives to unpack.</summary>
    public static void UnzipToDirectory(string file, string folder, string? password = null) =>
        Directory.CreateDirectory(folder);

    /// <summary>In the form of <see cref="MD5Utils.GetMD5"/>; empty when the file is missing.</summary>
    public static string GetFileMD5(string path) => File.Exists(path) ? MD5Utils.GetMD5(File.ReadAllBytes(path)) : "";

    /// <summary>A routine that reads a file or a web address and calls back with its text, empty on error.</summary>
    public static IEnumerator LoadTxtFileIEnumerator(string path, Action<string>? callback)
    {
        Task<string> reading = ReadText(App.Current.Host.Network, path);
        yield return Wait.Until(() => reading.IsCompleted);
        if (reading.Exception is { } failure)
        {
            Log.Error($"{path}: {failure.GetBaseException().Message}");
        }

        // The callback runs after a failure too, so an empty text may mean an error or an empty
        // file.
        callback?.Invoke(reading.IsCompletedSuccessfully ? reading.Result : "");
    }

    private static async Task<string> ReadText(INetwork network, string path)
    {
        // A relative path does not parse as an absolute address, which leaves address null and the
        // path used as given; a "file:" address is read through its local path.
        if (!Uri.TryCreate(path, UriKind.Absolute, out Uri? address) || address.IsFile)
        {
            return await File.ReadAllTextAsync(address?.LocalPath ?? path).ConfigureAwait(false);
        }

        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using HttpResponseMessage reply = await network.SendAsync(request, default).ConfigureAwait(false);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    private static string WithFolder(string file)
    {
        Directory.GetParent(file)?.Create();
        return file;
    }

    private static bool IsThere(string path)
    {
        bool exists = File.Exists(path);
        if (!exists)
        {
            Log.Error("path dont exists ! : " + path);
        }

        return exists;
    }

    /// <summary>
    /// Other exception types, such as an ArgumentException for a malformed path, still reach the
    /// caller.
    /// </summary>
    private static bool Attempt(string path, string done, string failed, Action operation)
    {
        try
        {
            operation();
            Log.Info(done + path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{failed}{path}  ---:{exception.Message}");
            return false;
        }
    }
}
