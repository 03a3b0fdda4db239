using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Haokui.Desktop;

/// <summary>Feeds the default sound device from a mixer. Without a device it does nothing, and the game is silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private readonly bool hasDevice;
    private SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    public SoundDevice(Mixer mixer, LogBook log)
    {
        // Without a sound card only a sound server can play, and ALSA would fill the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        mixerHandle = new GCHandle<Mixer>(mixer);
        hasDevice = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && Open();
        if (!hasDevice)
        {
            log.Info("There is no sound device: " + SDL_GetError());
        }
    }

    /// <summary>A pause closes the device, since a paused one still runs its thread to play silence.</summary>
    public void SetPaused(bool isPaused)
    {
        Close();
        if (hasDevice && !isPaused)
        {
            Open();
        }
    }

    public void Dispose()
    {
        Close();
        mixerHandle.Dispose();
    }

    private bool Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    private void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    // Runs on the device's thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockSamples = 1024;
        float* block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)block, BlockSamples * sizeof(float));
        }
    }
}
