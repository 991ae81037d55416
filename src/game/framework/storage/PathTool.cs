namespace Glyphfall.Game;

/// <summary>All of <see cref="PathUtils"/>, and relative paths.</summary>
public sealed class PathTool : PathUtils
{
    private PathTool() { }

    public static string GetRelativePath(string folder, string path) => Slashed(Path.GetRelativePath(folder, path));
}
