namespace Glyphfall.Game;

/// <summary>How a <see cref="Countdown"/> writes its time.</summary>
public enum TimeType
{
    hhmmss,

    /// <summary>Whole hours are dropped.</summary>
    mmss,
    ss,
}
