using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zandu.Desktop;

/// <summary>The audio device. It pulls from the mixer on a thread of its own, so a slow frame leaves no gap in the music.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    private Speakers(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null on a machine without sound, where the game plays silently.</summary>
    public static Speakers? Open(Mixer mixer)
    {
        HushAlsa();
        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            Log.Warning($"There is no audio device, so the game is silent: {SDL_GetError()}");
            handle.Free();
            return null;
        }

        mixer.IsConnected = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream, handle);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    // Without a sound card ALSA prints a page of complaints to the terminal; one line in the log says as much.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 512;
        var samples = stackalloc float[Chunk];
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
