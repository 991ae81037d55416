namespace Glyphfall.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that ended a hook, routine or handler.</summary>
    Exception,
}
