using System.Formats.Tar;
using System.IO.Compression;

namespace Glyphfall.Content;

/// <summary>
/// Packs a folder into a .zip or a .tar.gz with each file's Unix mode, so that the program stays executable whoever
/// unpacks it. Done here, and not by the system's tools, which a newcomer's machine may lack. Unzipping tools ignore
/// the modes of a zip made on Windows, so the builds for macOS and Linux must be made elsewhere.
/// </summary>
public static class ReleaseArchive
{
    private const UnixFileMode Readable = (UnixFileMode)0b110_100_100;
    private const UnixFileMode Executable = (UnixFileMode)0b111_101_101;
    private const UnixFileMode AnyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    // A zip cannot hold an earlier time.
    private static readonly DateTime EarliestZipTime = new(1980, 1, 2, 0, 0, 0, DateTimeKind.Local);

    // The file type bits that a zip entry's attributes carry above the mode.
    private const int FileType = 0x8000;
    private const int FolderType = 0x4000;

    /// <param name="executable">A file that is executable even where the file system keeps no modes.</param>
    public static void Write(string folder, string archive, string executable)
    {
        // Whatever fails from here, no earlier archive is left to be taken for this one.
        Remove(archive);
        var entries = Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => (Path: path, Name: Path.GetRelativePath(folder, path).Replace('\\', '/')))
            .Select(entry => (entry.Path, entry.Name, IsFolder: Directory.Exists(entry.Path),
                Mode: ModeOf(entry.Path, entry.Name == executable)))
            .ToArray();

        // Written aside and then renamed, so that a failed pack leaves nothing half made either. A killed one leaves
        // its part, which the next build removes before anything else.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(archive))!);
        string part = PartOf(archive);
        try
        {
            using (FileStream output = File.Create(part))
            {
                Pack(entries, archive, output);
            }

            File.Move(part, archive, overwrite: true);
        }
        catch
        {
            // A full disk stays full with the part on it.
            File.Delete(part);
            throw;
        }
    }

    /// <summary>Removes the archive and what a pack of it left half made, so that neither is taken for a new one.</summary>
    public static void Remove(string archive)
    {
        // Deleting in a folder that is not there fails on Windows.
        foreach (string file in new[] { archive, PartOf(archive) }.Where(File.Exists))
        {
            File.Delete(file);
        }
    }

    private static string PartOf(string archive) => archive + ".part";

    private static void Pack(
        (string Path, string Name, bool IsFolder, UnixFileMode Mode)[] entries, string archive, Stream output)
    {
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            using var zip = new ZipArchive(output, ZipArchiveMode.Create);
            foreach (var (path, name, isFolder, mode) in entries)
            {
                ZipArchiveEntry entry = zip.CreateEntry(isFolder ? name + "/" : name, CompressionLevel.Optimal);
                entry.ExternalAttributes = ((isFolder ? FolderType : FileType) | (int)mode) << 16;
                entry.LastWriteTime = File.GetLastWriteTime(path) is var time && time > EarliestZipTime
                    ? time
                    : EarliestZipTime;
                if (!isFolder)
                {
                    using Stream stream = entry.Open();
                    using FileStream source = File.OpenRead(path);
                    source.CopyTo(stream);
                }
            }
        }
        else
        {
            using var gzip = new GZipStream(output, CompressionLevel.Optimal);
            using var tar = new TarWriter(gzip, TarEntryFormat.Pax);
            foreach (var (path, name, isFolder, mode) in entries)
            {
                var entry = new PaxTarEntry(isFolder ? TarEntryType.Directory : TarEntryType.RegularFile, name)
                {
                    Mode = mode,
                    ModificationTime = File.GetLastWriteTimeUtc(path),
                };
                using FileStream? source = isFolder ? null : File.OpenRead(path);
                if (source is not null)
                {
                    entry.DataStream = source;
                }

                tar.WriteEntry(entry);
            }
        }
    }

    /// <summary>Anyone may read what the archive holds, and run what runs, whatever the umask made here.</summary>
    private static UnixFileMode ModeOf(string path, bool isExecutable) =>
        isExecutable || Directory.Exists(path)
        || (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & AnyExecute) != 0)
            ? Executable
            : Readable;
}
