/*
 * Selects the base that PathUtils.GetSpecialPath puts before a name.
 */
namespace Glyphfall.Game;

public enum SpecialFolder
{
    Persistent,
    StreamingAssets,
    Resources,
}
