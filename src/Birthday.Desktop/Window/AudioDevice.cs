/*
 * Plays a run's mixer through an SDL audio stream. TryOpen opens the default device and connects
 * the mixer; from then on SDL calls Feed whenever the stream wants more samples, until Dispose
 * destroys the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Birthday.Desktop.Window;

/// <summary>Feeds the system's speakers from a run's mixer.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    private AudioDevice(SDL_AudioStream* stream, Mixer mixer)
    {
        _stream = stream;
        // Native code cannot hold a managed reference, so the handle stands for the mixer and
        // keeps it from being collected.
        _mixer = GCHandle.Alloc(mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(_mixer));
        // The stream opens paused, so the callback is in place before the first samples are
        // wanted.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no device; the game then plays on in silence, by its own clock.</summary>
    public static AudioDevice? TryOpen(App app)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null) return new AudioDevice(stream, Mixer.ConnectTo(app));

        Log.Warn($"playing without sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, as Feed may use the handle for as long as the stream exists.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // A request for 2500 samples is filled in chunks of 1024, 1024 and 452.
        for (var wanted = wantedBytes / sizeof(float); wanted > 0; wanted -= ChunkSamples)
        {
            var count = Math.Min(wanted, ChunkSamples);
            mixer.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
