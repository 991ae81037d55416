namespace Glyphfall.Game;

public enum MirrorType
{
    /// <summary>About the right edge.</summary>
    eHor,

    /// <summary>About the top edge.</summary>
    eVer,
}
