/*
 * Expresses a set of screen orientations as bits: Portrait with LandscapeLeft is 5.
 */
namespace Glyphfall.Engine;

[Flags]
public enum Orientations
{
    Portrait = 1,
    UpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    All = Portrait | UpsideDown | LandscapeLeft | LandscapeRight,
}
