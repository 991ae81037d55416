namespace Glyphfall.Game;

/// <summary>What an owed reward hands over, which also decides the file that it lands in.</summary>
public enum OwedKind
{
    /// <summary>A stock: coins or another prop.</summary>
    Prop,

    /// <summary>A key toward the level key box.</summary>
    BoxKey,

    Theme,

    /// <summary>Dollars of cash.</summary>
    Cash,

    /// <summary>The cash of a level number, under the rules of its own grant.</summary>
    LevelCash,
}
