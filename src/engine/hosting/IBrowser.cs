/*
 * Lets the application ask its host to open an address.
 */
namespace Glyphfall.Engine;

public interface IBrowser
{
    void Open(Uri address);
}
