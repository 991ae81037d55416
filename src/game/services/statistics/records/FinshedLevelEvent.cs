/*
 * Stores a level under the FinishLevel type, with its time.
 */
namespace Glyphfall.Game;

public sealed class FinshedLevelEvent() : UserEvent(UserEventType.FinishLevel)
{
    public int level { get; set; }
}
