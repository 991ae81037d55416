using System.Diagnostics;
using Glyphfall.Desktop;

namespace Glyphfall.Playtest;

/// <summary>Starts the real program, in its window.</summary>
internal static class RealGame
{
    public static Process Start(string folder) => PipedProcess.Start(new ProcessStartInfo(
        "dotnet", [typeof(Product).Assembly.Location, "--data-dir", folder, "--size", WindowPlayer.Size]));
}
