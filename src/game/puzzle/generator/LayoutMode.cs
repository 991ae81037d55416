namespace Glyphfall.Game;

/// <summary>The ways in which the generator puts one word into its grid.</summary>
public enum LayoutMode
{
    /// <summary>Laid across the middle of the empty grid.</summary>
    HorizontalDrop,

    /// <summary>Pushed into a row, lifting the letters above it.</summary>
    HorizontalInsert,

    /// <summary>Pushed into a column, lifting the letters above it.</summary>
    VerticalInsert,

    /// <summary>Given a new column, which moves its neighbours aside.</summary>
    VerticalDevide,
}
