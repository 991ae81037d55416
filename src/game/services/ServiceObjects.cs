namespace Glyphfall.Game;

/// <summary>The services that start by themselves, and so must be in the tree before anyone asks for them.</summary>
public static class ServiceObjects
{
    public static void Create()
    {
        Place<ZorvManager>();
        Place<AppsFlyerObjectScript>();
        Place<AppLovinMaxMgr>();
        Place<FBMgr>();
        Place<OneSignalMgr>();
    }

    private static void Place<T>() where T : Component, new() => new Node(typeof(T).Name).Add<T>();
}
