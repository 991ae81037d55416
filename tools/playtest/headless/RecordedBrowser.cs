/*
 * Notes the addresses that the application asks for, and opens nothing.
 */
namespace Glyphfall.Playtest;

public sealed class RecordedBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
