/*
 * Sends each message through one private Write, which adds the scene object in brackets and does
 * nothing when there is no current application. The format overloads build their text first and
 * then call the plain method of their level. Information has one more gate, the mask in ShowTag,
 * which is kept in the application's state.
 */
namespace Glyphfall.Game;

/// <summary>The game's log. Errors, exceptions and warnings always pass; information only under an open tag.</summary>
public static class Log
{
    /// <summary>The mask of open information tags.</summary>
    public static int ShowTag
    {
        get => App.State<Tags>().Open;
        set => App.State<Tags>().Open = value;
    }

    public static void Error(object? message, SceneObject? context = null) => Write(LogLevel.Error, message, context);

    public static void ErrorFormat(string format, params object?[] args) => Error(string.Format(format, args));

    public static void ErrorFormat(SceneObject? context, string format, params object?[] args) =>
        Error(string.Format(format, args), context);

    public static void Exception(Exception exception, SceneObject? context = null) =>
        Write(LogLevel.Exception, exception, context);

    public static void Warning(object? message, SceneObject? context = null) =>
        Write(LogLevel.Warning, message, context);

    public static void WarningFormat(string format, params object?[] args) => Warning(string.Format(format, args));

    public static void WarningFormat(SceneObject? context, string format, params object?[] args) =>
        Warning(string.Format(format, args), context);

    public static void Info(object? message, string? color = null, int tag = 1) => Info(message, null, color, tag);

    public static void Info(object? message, SceneObject? context, string? color, int tag)
    {
        // Each bit of the tag must be open, not just one of them. With ShowTag at 1, tag 1 gives 0
        // and passes, tag 3 leaves 2 and is dropped, and tag 0 passes under any mask.
        if ((tag & ~ShowTag) == 0)
        {
            Write(LogLevel.Info, string.IsNullOrEmpty(color) ? message : $"<color={color}>{message}</color>", context);
        }
    }

    public static void InfoFormat(string format, string? color, int tag, params object?[] args) =>
        InfoFormat(null, format, color, tag, args);

    /// <summary>
    /// The text is formatted before the tag is tested, so a format that names a missing argument
    /// throws even when the tag is closed.
    /// </summary>
    public static void InfoFormat(SceneObject? context, string format, string? color, int tag, params object?[] args) =>
        Info(string.Format(format, args), context, color, tag);

    // The content build shares the data layer and runs it without an application.
    private static void Write(LogLevel level, object? message, SceneObject? context) =>
        App.CurrentOrNull?.Host.Log.Write(level, context is null ? $"{message}" : $"{message} ({context})");

    private sealed class Tags
    {
        /// <summary>
        /// Starts at 1, the default tag of Info, so information without a tag of its own is shown
        /// until the mask changes.
        /// </summary>
        public int Open { get; set; } = 1;
    }
}
