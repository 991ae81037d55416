namespace Glyphfall.Engine;

public interface IClock
{
    /// <summary>Seconds from any fixed moment. Never runs backwards, whatever happens to the date.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }

    DateTime LocalNow { get; }
}
