using System.Security.Cryptography;
using System.Text;

namespace Glyphfall.Game;

/// <summary>Digests as 32 lower-case hexadecimal digits. They detect a changed file and protect nothing.</summary>
public static class MD5Utility
{
    /// <summary>The digest of a file; the empty text when there is no such file.</summary>
    public static string GetFileMD5(string? path) => File.Exists(path) ? GetBytesMD5(File.ReadAllBytes(path)) : "";

    public static string GetBytesMD5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string GetStringMD5(string text) => GetBytesMD5(Encoding.UTF8.GetBytes(text));
}
