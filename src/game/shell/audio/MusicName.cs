namespace Glyphfall.Game;

/// <summary>Each name but <see cref="Max"/> is a clip under "Audio/".</summary>
public enum MusicName
{
    main_bgm,
    game_bgm,
    Max,
}
