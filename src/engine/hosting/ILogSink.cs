namespace Glyphfall.Engine;

/// <summary>Takes log lines from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
