using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tessaron.Engine.Audio;
using static SDL.SDL3;

namespace Tessaron.Desktop.Sound;

/// <summary>The machine's sound output, which pulls from the mixer on its own thread so that no slow frame is heard.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private readonly SDL_AudioStream* stream;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Opens the default device and makes its mixer current; with no device, gives null.</summary>
    public static SoundDevice? TryOpen()
    {
        // With no sound card, ALSA would fill the terminal with complaints before giving up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioMixer.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        if (stream == null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        AudioMixer.Current = new AudioMixer();
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    /// <summary>Holds every sound where it is, or lets them all go on.</summary>
    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        AudioMixer.Current = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint state, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc Vector2[AudioMixer.BlockLength];
        var blockSize = AudioMixer.BlockLength * sizeof(Vector2);
        for (; bytesNeeded > 0 && AudioMixer.Current is { } mixer; bytesNeeded -= blockSize)
        {
            mixer.Mix(new Span<Vector2>(block, AudioMixer.BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, blockSize);
        }
    }
}
