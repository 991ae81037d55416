/*
 * Gives the numbers that SQLite3.Config passes unchanged to the native library.
 */
namespace Glyphfall.Game;

/// <summary>SQLite's threading modes.</summary>
public enum SQLite3ConfigOption
{
    SingleThread = 1,
    MultiThread,
    Serialized,
}
