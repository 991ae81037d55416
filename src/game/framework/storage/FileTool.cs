using System.Text;

namespace Glyphfall.Game;

/// <summary>All of <see cref="FileUtils"/>, and text encodings.</summary>
public sealed class FileTool : FileUtils
{
    private FileTool() { }

    /// <summary>What the file's byte-order mark says; UTF-8 when it has none.</summary>
    public static Encoding GetEncoding(string path)
    {
        using var reader = new StreamReader(path, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        reader.Peek();
        return reader.CurrentEncoding;
    }
}
