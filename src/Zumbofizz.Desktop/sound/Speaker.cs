/*
 * Plays the mixer's sound through an SDL stream. Open creates the mixer, passes it to SDL as a
 * handle and provides it to the world. From then on SDL calls Fill when it wants data, and Fill
 * reads that same mixer until Dispose ends both stream and handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zumbofizz.Desktop;

/// <summary>The sound device, which pulls from the world's mixer on a thread of its own.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 1024 * Mixer.Channels;

    readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly: Free changes the struct, and on a readonly field it would change a copy.
    /// </summary>
    GCHandle _mixer;

    Speaker(SDL_AudioStream* stream, GCHandle mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>Null when there is no sound device: the world then has no mixer and plays in silence.</summary>
    public static Speaker? Open(World world)
    {
        var mixer = new Mixer();
        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            // No Speaker exists to free the handle later, so it is freed here.
            handle.Free();
            Log.Info($"[Sound] Playing in silence: {SDL_GetError()}");
            return null;
        }

        world.Provide(mixer);
        var speaker = new Speaker(stream, handle);
        // A stream opened this way starts paused.
        speaker.Resume();
        return speaker;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, since Fill looks up the mixer through the handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(IntPtr mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Rounds down to whole frames: with two channels, 20 bytes are 5 floats, of which 4 are
        // written.
        for (var left = wantedBytes / sizeof(float) / Mixer.Channels * Mixer.Channels; left > 0; left -= ChunkSamples)
        {
            var samples = Math.Min(left, ChunkSamples);
            mixer.Read(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, samples * sizeof(float));
        }
    }
}
