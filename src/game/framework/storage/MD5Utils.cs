using System.Security.Cryptography;
using System.Text;

namespace Glyphfall.Game;

/// <summary>Fingerprints for telling contents apart. They are neither standard digest texts nor secure.</summary>
public class MD5Utils
{
    private protected MD5Utils() { }

    /// <summary>Each digest byte in lower-case hexadecimal without a leading zero: 16 to 32 characters.</summary>
    public static string GetMD5(byte[] bytes) => Digest(bytes, "x");

    /// <summary>Each digest byte as a decimal number.</summary>
    public static string GetHashMD5(byte[] bytes) => Digest(bytes, "d");

    public static string GetStringToHash(string text) => GetHashMD5(Encoding.UTF8.GetBytes(text));

    public static string GetObjectMD5(object? obj) => OfObject(obj, GetMD5);

    public static string GetObjectMD5Hash(object? obj) => OfObject(obj, GetHashMD5);

    public static byte[] Object2Bytes(object obj) => ByteTool.Object2Bytes(obj);

    private static string Digest(byte[] bytes, string format) =>
        string.Concat(MD5.HashData(bytes).Select(part => part.ToString(format)));

    private static string OfObject(object? obj, Func<byte[], string> digest)
    {
        if (obj is null)
        {
            Log.Error("obj is Null !");
            return "";
        }

        return digest(Object2Bytes(obj));
    }
}
