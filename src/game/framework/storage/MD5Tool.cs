namespace Glyphfall.Game;

/// <summary>All of <see cref="MD5Utils"/>, and files.</summary>
public sealed class MD5Tool : MD5Utils
{
    private MD5Tool() { }

    public static string GetFileMD5(string path) => FileUtils.GetFileMD5(path);
}
