/*
 * Application-wide count of enabled listeners and the last voice number given out.
 */
namespace Glyphfall.Engine;

internal sealed class Voices
{
    public int Listeners { get; set; }

    public int LastNumber { get; set; }
}
