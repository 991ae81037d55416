namespace Glyphfall.Content;

/// <summary>Makes the one file that is handed out to the players of a system, from what was published for it.</summary>
public static class ReleaseCommand
{
    public const string Folder = "artifacts/release";

    /// <param name="fileList">
    /// A line for each published file: its path, a tab, and its path in the program's folder.
    /// </param>
    public static void Run(string root, TextWriter output, string runtime, string version, string fileList,
        string staging)
    {
        var layout = new ReleaseLayout(runtime, version, Path.Combine(root, "artifacts", StepContext.IconsFolder));
        // Before anything can fail, so that a failed build leaves nothing to be taken for its archive.
        string archive = Path.Combine(root, Folder, layout.ArchiveName);
        ReleaseArchive.Remove(archive);
        if (OperatingSystem.IsWindows() && !layout.IsWindows)
        {
            output.WriteLine($"  warning: made on Windows, the archive for {runtime} will unpack without execute bits.");
        }

        (string, string)[] files =
        [
            .. File.ReadLines(fileList)
                .Where(line => line.Length > 0)
                .Select(line => line.Split('\t'))
                .Select(fields => (fields[0], fields[1].Replace('\\', '/'))),
        ];
        layout.Stage(staging, files);

        ReleaseArchive.Write(staging, archive, layout.ProgramFile);
        output.WriteLine($"  The release for {runtime} -> {archive}");
    }
}
