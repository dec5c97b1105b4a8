using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gambolia.Desktop;

/// <summary>The system's sound output, which draws on a <see cref="Mixer"/> from a thread of its own until it is disposed.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockLength = 512;

    private SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    private AudioDevice(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
    }

    /// <summary>Starts playing <paramref name="mixer"/> on the default device. Null when there is none.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        SilenceAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var device = new AudioDevice(mixer);
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream))
        {
            return device;
        }

        device.Dispose();
        return null;
    }

    /// <summary>Closes the device. This must come before SDL as a whole is shut down.</summary>
    public void Dispose()
    {
        if (!mixerHandle.IsAllocated)
        {
            return;
        }

        // Destroying the stream waits for a running callback, so the handle is safe to free after it.
        SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Without a sound card, ALSA would fill the terminal with complaints about what is not an error here.</summary>
    private static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var export))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)export)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var block = stackalloc float[BlockLength];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= BlockLength)
        {
            var count = Math.Min(left, BlockLength);
            mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
