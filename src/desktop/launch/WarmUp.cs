using System.Security.Cryptography;
using SkiaSharp;

namespace Glyphfall.Desktop;

/// <summary>Makes the slow first use of each library that the first frame needs, on other cores.</summary>
internal static class WarmUp
{
    public static void Start()
    {
        // Skia reads every font on the machine before it does anything else.
        Run(() => new SKPaint().Dispose());
        Run(() => MD5.HashData([]));
        Run(() => Json.Read<Sample>(Json.Write(new Sample())));
    }

    // A failure here recurs at the real use, which reports it.
    private static void Run(Action firstUse) => Task.Factory.StartNew(firstUse, TaskCreationOptions.LongRunning);

    private sealed class Sample
    {
        public int Number { get; set; }

        public List<int> Numbers { get; set; } = [0];

        public string Text { get; set; } = "";
    }
}
