/*
 * Asks the host's network afresh on each call and counts every state but None as reachable.
 */
namespace Glyphfall.Game;

public static class NetworkCheckUtility
{
    public static Reachability NetworkState() => App.Current.Host.Network.Reachability;

    public static bool NotReachability() => NetworkState() == Reachability.None;

    public static bool IsReachability() => !NotReachability();
}
