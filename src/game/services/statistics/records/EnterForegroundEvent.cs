/*
 * Stores the count that OnEnterForegroud raises at each focus gain.
 */
namespace Glyphfall.Game;

public sealed class EnterForegroundEvent() : UserEvent(UserEventType.EnterForeground)
{
    public int times { get; set; }
}
