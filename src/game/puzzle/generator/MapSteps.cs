namespace Glyphfall.Game;

/// <summary>The stages of one attempt of the generator.</summary>
public enum MapSteps
{
    /// <summary>The first words, which give the others something to cut through.</summary>
    Release,

    /// <summary>Words aimed at earlier ones, which forces an order of play.</summary>
    Line,

    /// <summary>The last words, placed without aim.</summary>
    Free,
}
