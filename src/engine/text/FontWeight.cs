/*
 * Names the weights, which also form file names and index Font's cache.
 */
namespace Glyphfall.Engine;

public enum FontWeight
{
    Bold,
    SemiBold,
    Medium,
}
