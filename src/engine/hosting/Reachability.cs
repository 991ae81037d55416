/*
 * Tells apart no connection, carrier data and a local network.
 */
namespace Glyphfall.Engine;

public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}
