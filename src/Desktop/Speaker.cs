/*
 * Opens the default playback device through SDL and lets its callback pull mono samples from
 * Mixer. TryOpen builds the stream, and the constructor then tells Mixer that a device exists and
 * ties playback to App.PauseChanged. From then on SDL calls Feed when the stream needs data, until
 * Dispose undoes it all.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brindlewick.Desktop;

/// <summary>Feeds the mixer to the audio device, which rests while the game is paused.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream)
    {
        this.stream = stream;
        Mixer.HasDevice = true;
        App.PauseChanged += SetPaused;
        // SDL opens the device stream paused, so without this call nothing would be heard.
        SetPaused(false);
    }

    /// <summary>Null, and so silence, where there is no device.</summary>
    public static Speaker? TryOpen()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream != null)
            return new Speaker(stream);
        Log.Info($"[Speaker] No sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // The handler goes first, so that no later pause change reaches a destroyed stream.
        App.PauseChanged -= SetPaused;
        Mixer.HasDevice = false;
        SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int Batch = 512;
        var samples = stackalloc float[Batch];
        // Only whole batches are written: a request for 3000 bytes takes two, 4096 bytes, and the
        // stream keeps the surplus.
        for (; neededBytes > 0; neededBytes -= Batch * sizeof(float))
        {
            Mixer.Read(new Span<float>(samples, Batch));
            SDL_PutAudioStreamData(stream, (nint)samples, Batch * sizeof(float));
        }
    }

    private void SetPaused(bool paused) =>
        _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
}
