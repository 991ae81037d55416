/*
 * Names the native type codes, which SQLite3.ColumnType casts without checking.
 */
namespace Glyphfall.Game;

/// <summary>SQLite's fundamental types.</summary>
public enum SQLite3DataType
{
    Integer = 1,
    Real,
    Text,
    Blob,
    Null,
}
