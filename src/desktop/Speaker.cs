using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tithe.Desktop;

/// <summary>Feeds the mixer to the sound device or, where there is none, to a silent one.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2, ChunkFrames = 512;

    SDL_AudioStream* stream;
    GCHandle mixer;

    public Speaker(Mixer source)
    {
        mixer = GCHandle.Alloc(source);
        Start();
    }

    public void Start()
    {
        if (stream is null && (stream = Open()) is null)
        {
            // Starting the audio succeeds even without a device; only opening a stream tells.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }

        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Closes the device, as a merely paused one keeps its thread busy with silence.</summary>
    public void Stop()
    {
        if (stream is null)
            return;

        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        stream = null;
    }

    public void Dispose()
    {
        Stop();
        mixer.Free();
    }

    SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer))
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesQueued)
    {
        const int samples = ChunkFrames * Channels;
        var chunk = stackalloc float[samples];
        for (; bytesNeeded > 0; bytesNeeded -= samples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Fill(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
