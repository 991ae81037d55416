namespace Glyphfall.Game;

/// <summary>For files that are fetched only when missing, where one cut short would stay for good.</summary>
internal static class WholeFile
{
    /// <summary>The file takes its name only once all of it is on disk.</summary>
    public static void Write(string path, byte[] bytes)
    {
        string partial = path + ".part";
        using (FileStream file = File.Create(partial))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(partial, path, overwrite: true);
    }
}
