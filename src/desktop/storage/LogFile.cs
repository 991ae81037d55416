using System.Text;

namespace Glyphfall.Desktop;

/// <summary>The log in the data folder. When it is full it becomes the one older file, and a new one starts.</summary>
/// <param name="folder">The data folder.</param>
/// <param name="fallback">Takes the warnings and errors that the file cannot, as on a full disk.</param>
public sealed class LogFile(string folder, TextWriter fallback) : ILogSink, IDisposable
{
    public const string Name = "glyphfall.log";
    public const int LargestSize = 1 << 20;

    private readonly Lock gate = new();
    private FileStream? file;

    public string Path { get; } = System.IO.Path.Combine(folder, Name);

    public void Write(LogLevel level, string message)
    {
        if (!WriteToFile(level, message) && level > LogLevel.Info)
        {
            fallback.WriteLine($"glyphfall: {message}");
        }
    }

    /// <summary>Writes to the file alone, for what the caller also tells elsewhere; false when the file refused.</summary>
    public bool WriteToFile(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}{Environment.NewLine}");
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    private void Append(string line)
    {
        // Unbuffered, because the last lines before a crash are the ones that matter.
        file ??= new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(Encoding.UTF8.GetBytes(line));
        if (file.Position >= LargestSize)
        {
            Close();
            File.Move(Path, System.IO.Path.ChangeExtension(Path, ".old.log"), overwrite: true);
        }
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
