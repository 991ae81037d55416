/*
 * Holds one immutable text, compared by value like any record.
 */
namespace Glyphfall.Engine;

public sealed record TextAsset(string Text);
