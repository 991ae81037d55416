namespace Glyphfall.Engine;

/// <summary>What a routine yields to pause. A wait holds no progress, so one can be yielded again and again.</summary>
public sealed class Wait
{
    private Wait(float seconds = 0, Func<bool>? condition = null) => (Duration, Condition) = (seconds, condition);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new();

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>For scaled seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Until a condition holds. When it already does, the routine goes straight on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
