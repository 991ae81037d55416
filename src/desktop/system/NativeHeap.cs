using System.Runtime.InteropServices;

namespace Glyphfall.Desktop;

internal static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 1 << 18;

    /// <summary>
    /// Has large blocks given back to the system when they are freed. Left to itself, glibc stops doing so after the
    /// first, and keeps the room of every decoded picture.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out nint setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlock);
        }
    }
}
