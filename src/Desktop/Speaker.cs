/*
 * Plays the mixer's sound through an SDL audio stream that calls Feed whenever it wants data. Open
 * ties the mixer to the stream by a handle and claims it; Dispose undoes both. The handle must
 * outlive the stream, because Feed finds the mixer only through it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavren.Desktop;

/// <summary>Feeds the sound device from the mixer, on the device's own thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* _Stream;
    private GCHandle<Mixer> _Mixer;

    private Speaker(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        _Stream = stream;
        _Mixer = mixer;
    }

    /// <summary>Null when there is no device; the engine then keeps the audio clock going by itself.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            Log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
            handle.Dispose();
            return null;
        }

        // Claimed before the stream, which SDL opens paused, is set going.
        mixer.IsClaimed = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream, handle);
    }

    public void Dispose()
    {
        // Destroyed first, so that no callback can run once the handle is freed.
        SDL_DestroyAudioStream(_Stream);
        _Mixer.Target.IsClaimed = false;
        _Mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[BlockSamples];
        // Whole blocks are fed, so the last may overshoot: with two channels a block is 4096
        // bytes, and a request for 5000 gets 8192.
        for (var fed = 0; fed < wantedBytes; fed += BlockSamples * sizeof(float))
        {
            mixer.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
