namespace Glyphfall.Game;

/// <summary>The place of push notifications in the object tree. The game sends none.</summary>
public sealed class OneSignalMgr : MonoSingleton<OneSignalMgr>;
