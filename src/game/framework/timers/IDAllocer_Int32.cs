/*
 * Closes the generic allocator over int, counting from the given start.
 */
namespace Glyphfall.Game;

public sealed class IDAllocer_Int32(int startID) : IDAllocer<int>(startID);
