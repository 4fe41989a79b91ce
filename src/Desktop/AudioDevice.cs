/*
 * Opens the default playback device as an SDL stream and keeps it fed from the mixer. SDL calls
 * Supply when the stream wants data, and Supply renders samples in chunks and puts them into that
 * same stream. Open sets Mixer.IsLive before it resumes the device, and Dispose destroys the
 * stream before it clears the flag, so the flag is up for as long as the callback can run.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sixfold.Desktop;

/// <summary>The sound card, which pulls from the mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice(SDL_AudioStream* stream) : IDisposable
{
    private const int ChunkSamples = 1024 * Mixer.Channels;

    /// <summary>Null when there is no device: the game then plays silently.</summary>
    public static AudioDevice? Open()
    {
        // This has to come first, because starting the audio subsystem is what sets off the search
        // for a device.
        SilenceAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"No sound device: {SDL_GetError()}");
            return null;
        }

        Mixer.IsLive = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.IsLive = false;
    }

    /// <summary>Linux's sound library prints its search for a device on the console, unless it is given a handler.</summary>
    private static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    /// <summary>
    /// The library passes arguments that this signature leaves out. Under the C calling convention
    /// the caller removes them, so they can go unread.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint owner, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = sizeof(float) * Mixer.Channels;
        var chunk = stackalloc float[ChunkSamples];
        // The request is rounded up to whole frames, so that no frame is split between channels.
        // If there were two channels, a frame would be 8 bytes and a request for 20 bytes would
        // give 3 frames, or 6 samples. A request for zero bytes renders nothing.
        for (var left = (bytesWanted + FrameBytes - 1) / FrameBytes * Mixer.Channels; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            Mixer.Render(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
