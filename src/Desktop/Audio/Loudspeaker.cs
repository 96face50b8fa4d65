/*
 * Plays what a VoiceMixer renders, through the default SDL playback device. Open silences ALSA,
 * builds the object and returns null if no stream came of it. From then on SDL calls Feed whenever
 * the stream wants data, and Feed finds the mixer through a GCHandle handed over as the callback's
 * user data. The handle has to outlive the stream, which sets the order of steps in Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvalis.Desktop;

/// <summary>The default playback device, which draws on a mixer from its own thread.</summary>
internal sealed unsafe class Loudspeaker : IDisposable
{
    /// <summary>
    /// Counted in floats over all channels, so a piece holds 512 whole frames.
    /// </summary>
    private const int SamplesPerPiece = 512 * VoiceMixer.Channels;

    private readonly SDL_AudioStream* m_stream;
    private GCHandle m_voicesHandle;

    private Loudspeaker()
    {
        // Native code cannot hold a managed reference, so it gets this handle, which also keeps
        // the mixer from being collected. The initialiser of Voices has already run by now.
        m_voicesHandle = GCHandle.Alloc(Voices);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = VoiceMixer.Channels, freq = SoundClip.SampleRate };
        // If either call fails, m_stream stays null, which is what Open tests.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            m_stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(m_voicesHandle));
    }

    public VoiceMixer Voices { get; } = new();

    /// <summary>A device opens paused.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            // Setting the same value again makes no call to SDL.
            if (value != field)
                _ = value ? SDL_PauseAudioStreamDevice(m_stream) : SDL_ResumeAudioStreamDevice(m_stream);
            field = value;
        }
    } = true;

    /// <summary>Gives none, and says so in the log, where the machine has no sound.</summary>
    public static Loudspeaker? Open()
    {
        // Runs before the constructor, because opening the device is what makes ALSA print.
        SilenceAlsa();
        var loudspeaker = new Loudspeaker();
        if (loudspeaker.m_stream is not null)
            return loudspeaker;

        Log.Warning($"No audio device, so the game runs silent ({SDL_GetError()}).");
        loudspeaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // Destroying the stream also closes its device, so Feed can no longer run when the handle
        // is freed below.
        if (m_stream is not null)
            SDL_DestroyAudioStream(m_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        m_voicesHandle.Free();
    }

    /// <summary>Without a sound card, Linux's sound library prints a dozen lines of its own; ours says all that the player needs.</summary>
    private static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&IgnoreAlsaError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint voicesHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int PieceBytes = SamplesPerPiece * sizeof(float);
        var voices = (VoiceMixer)GCHandle.FromIntPtr(voicesHandle).Target!;
        float* piece = stackalloc float[SamplesPerPiece];
        // Only whole pieces are put in. With two channels a piece is 4096 bytes, so a request for
        // 5000 gets 8192, and the stream keeps the surplus for later. A request for 0 renders
        // nothing.
        for (int fed = 0; fed < bytesNeeded; fed += PieceBytes)
        {
            voices.Render(new Span<float>(piece, SamplesPerPiece));
            SDL_PutAudioStreamData(stream, (nint)piece, PieceBytes);
        }
    }
}
