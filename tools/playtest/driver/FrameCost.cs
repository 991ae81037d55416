/*
 * Carries what Driver.Frame measures: elapsed time and the bytes allocated on its own thread.
 */
namespace Glyphfall.Playtest;

public readonly record struct FrameCost(TimeSpan Time, long AllocatedBytes);
