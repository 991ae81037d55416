namespace Glyphfall.Game;

public sealed class GameMgr : MonoSingleton<GameMgr>;
