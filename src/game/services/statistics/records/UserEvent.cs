namespace Glyphfall.Game;

/// <summary>The last time that something happened. Members are named as they are stored.</summary>
public class UserEvent(UserEventType type)
{
    /// <summary>The local clock in whole seconds since the year 1.</summary>
    public static long Now => Time.LocalNow.Ticks / TimeSpan.TicksPerSecond;

    public UserEventType type { get; } = type;

    public long occurTime { get; set; } = Now;
}
