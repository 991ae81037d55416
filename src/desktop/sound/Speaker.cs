using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Glyphfall.Desktop;

/// <summary>Feeds a mixer to the default sound device. Without a device the game is simply silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    public Speaker(Mixer mixer, ILogSink log)
    {
        QuietenAlsa();
        handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        }

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            mixer.Close();
            log.Write(LogLevel.Info, $"Playing without sound: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    /// <summary>Left to itself, it prints a page of errors on a machine that simply has no sound card.</summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
            // SDL reports the failure, and that goes into the log.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        Mixer mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        Vector2* chunk = stackalloc Vector2[ChunkFrames];
        for (int left = bytesNeeded / sizeof(Vector2); left > 0; left -= ChunkFrames)
        {
            var frames = new Span<Vector2>(chunk, Math.Min(left, ChunkFrames));
            try
            {
                mixer.Mix(frames);
            }
            catch (Exception exception)
            {
                // Leaving this callback, an exception would end the process. Silence does no harm.
                frames.Clear();
                mixer.Report(exception);
            }

            SDL_PutAudioStreamData(stream, (nint)chunk, frames.Length * sizeof(Vector2));
        }
    }
}
