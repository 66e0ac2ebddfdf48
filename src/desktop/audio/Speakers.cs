/*
 * Plays the mixer's output through SDL's default playback device, as stereo floats. The
 * constructor wraps the mixer in a GCHandle and gives it to SDL as the context of Feed, which SDL
 * calls whenever the stream wants more data. Without a device the stream stays null and the game
 * runs on in silence.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Talvoran.Desktop;

/// <summary>The system's sound output, which pulls from the mixer on a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkFrames = 512;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle<Mixer> mixer;

    public Speakers(Mixer source)
    {
        mixer = new(source);
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        var context = GCHandle<Mixer>.ToIntPtr(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
        // SDL opens the device paused, so nothing is pulled until it is resumed.
        if (IsOpen)
            SDL_ResumeAudioStreamDevice(stream);
        else
            Log.Warning("No sound device was found; playing on in silence.");
    }

    public bool IsOpen => stream is not null;

    public void Dispose()
    {
        // The stream goes before the handle is freed, since Feed reads the mixer through that
        // handle.
        if (IsOpen)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>On a machine with no sound card, ALSA would print a screenful of its own before our one line.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc Vector2[ChunkFrames];
        // Whole chunks of 512 frames, 4096 bytes, are sent: a request for 5000 bytes gets 8192,
        // and the stream keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= ChunkFrames * sizeof(Vector2))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(chunk, ChunkFrames));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkFrames * sizeof(Vector2));
        }
    }
}
