namespace Glyphfall.Game;

/// <summary>Reserves the SDK's name in the object tree. It has no behaviour.</summary>
public sealed class ZorvSdk : MonoSingleton<ZorvSdk>;
