/*
 * Opens an SDL stream in the mixer's sample rate and lets SDL call Feed whenever it wants more
 * samples. The callback is static, so it reaches the mixer through a handle that must outlive the
 * stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pomvale.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Pomvale.Desktop.Audio;

/// <summary>Plays the mixer on the default sound device, which pulls from it on a thread of its own.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 512 * Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioMixer> mixer;

    private SoundOutput(AudioMixer source)
    {
        mixer = new(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixer));
    }

    /// <summary>Nothing where there is no sound device; the game is silent then.</summary>
    public static SoundOutput? TryOpen(AudioMixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var output = new SoundOutput(mixer);
        // SDL opens the device paused, so nothing is heard until it is resumed. If either step
        // fails, Dispose undoes the subsystem's start and frees the handle.
        if (output.stream is not null && SDL_ResumeAudioStreamDevice(output.stream)) return output;
        output.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is no longer called, and only then may
        // the handle it uses be freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Bytes = SamplesAtOnce * sizeof(float);
        var samples = stackalloc float[SamplesAtOnce];
        // Whole blocks of 4096 bytes are mixed, so a request for 5000 gets 8192; the stream queues
        // the surplus.
        for (; bytesWanted > 0; bytesWanted -= Bytes)
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, Bytes);
        }
    }
}
