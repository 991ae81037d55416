/*
 * Closes the generic allocator over long; SimpleTimer numbers its calls with it.
 */
namespace Glyphfall.Game;

public sealed class IDAllocer_Int64(long startID) : IDAllocer<long>(startID);
