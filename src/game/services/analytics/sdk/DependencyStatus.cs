/*
 * FirebaseSystem starts analytics only on Available and logs the others as errors.
 */
namespace Glyphfall.Game;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableOther,
}
