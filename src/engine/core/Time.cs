namespace Glyphfall.Engine;

/// <summary>The current application's clocks.</summary>
public static class Time
{
    /// <summary>Scaled seconds since the previous frame, at most a tenth of a real second.</summary>
    public static float Delta => App.Current.Clock.Delta;

    /// <summary>The sum of every <see cref="Delta"/> so far.</summary>
    public static double Elapsed => App.Current.Clock.Elapsed;

    public static float Scale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = value;
    }

    public static long Frame => App.Current.Clock.Frame;

    /// <summary>Real seconds since launch, time in the background included.</summary>
    public static float RealSeconds => (float)App.Current.Clock.RealSeconds;

    public static DateTime UtcNow => App.Current.Host.Clock.UtcNow;

    public static DateTime LocalNow => App.Current.Host.Clock.LocalNow;
}
