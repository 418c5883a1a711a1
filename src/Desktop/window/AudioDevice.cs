/*
 * Feeds the mixer's sound to an SDL audio stream, which asks for samples through a native
 * callback. A handle to the mixer travels through SDL as the callback's user data, so it must
 * outlive the stream. A null stream means that no device is open, and playing or pausing then does
 * nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Redoubt.Desktop;

/// <summary>
/// Plays the mixer through the system's default device. Without one the game runs silent until one is plugged in; when
/// the device in use is lost, SDL moves the stream to the next default by itself.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtATime = 1024;

    private GCHandle mixer;
    private SDL_AudioStream* stream;

    public AudioDevice(AudioMixer mixer)
    {
        this.mixer = GCHandle.Alloc(mixer);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            OpenIfClosed();
        if (stream == null)
            Log.Info("There is no sound device, so the game runs silent.");
    }

    /// <summary>
    /// May be called again whenever a device appears, since an open stream is kept.
    /// </summary>
    public void OpenIfClosed()
    {
        if (stream != null)
            return;

        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = AudioMixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer));
        // SDL opens the stream paused, so it must be started.
        SetPlaying(true);
    }

    public void SetPlaying(bool playing)
    {
        if (stream != null)
            _ = playing ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because its callback reads the handle freed below.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var samples = stackalloc float[SamplesAtATime];
        // Whole blocks of 4096 bytes are mixed, so a request for 5000 gives 8192; the stream keeps
        // the surplus for later.
        for (var left = bytesNeeded; left > 0; left -= SamplesAtATime * sizeof(float))
        {
            mixer.Mix(new Span<float>(samples, SamplesAtATime));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtATime * sizeof(float));
        }
    }
}
