/*
 * Stores a purchase total and count under the Purchase type.
 */
namespace Glyphfall.Game;

public sealed class PurchaseEvent() : UserEvent(UserEventType.Purchase)
{
    public float total { get; set; }

    public int purchaseTimes { get; set; }
}
