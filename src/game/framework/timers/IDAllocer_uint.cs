/*
 * Closes the generic allocator over uint, so ids are unsigned.
 */
namespace Glyphfall.Game;

public sealed class IDAllocer_uint(uint startID) : IDAllocer<uint>(startID);
