/*
 * Stores a count under the OpenShop type, with its time.
 */
namespace Glyphfall.Game;

public sealed class OpenShopEvent() : UserEvent(UserEventType.OpenShop)
{
    public int times { get; set; }
}
