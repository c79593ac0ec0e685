using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Marchfield.Desktop;

/// <summary>Feeds the mixer to the sound card, on SDL's own thread so that a long frame is not heard.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null where there is no sound card; the game then plays in silence.</summary>
    public static Speaker? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"There is no sound: {SDL_GetError()}");
            return null;
        }

        Mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.HasDevice = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint user, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 1024;
        var samples = stackalloc float[Chunk];
        for (var sent = 0; sent < bytesWanted; sent += Chunk * sizeof(float))
        {
            Mixer.Fill(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
