/*
 * Supplies the identifier that FirebaseSystem sets as the analytics user id.
 */
namespace Glyphfall.Game;

public interface IDeviceIdentity
{
    string UniqueIdentifier { get; }
}
