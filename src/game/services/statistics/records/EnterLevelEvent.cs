/*
 * Stores a level and its entry count under the EnterLevel type.
 */
namespace Glyphfall.Game;

public sealed class EnterLevelEvent() : UserEvent(UserEventType.EnterLevel)
{
    public int level { get; set; }

    public int entryTimes { get; set; }
}
