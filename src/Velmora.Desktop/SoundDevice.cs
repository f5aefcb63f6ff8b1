/*
 * Plays the mixer's output on SDL's default playback device, as stereo floats at Mixer.Rate. Open
 * creates the stream and returns the object that owns it; SDL then calls Fill whenever the stream
 * needs more data. Mixer.HasDevice tells the mixer whether a stream is open, and Dispose clears it
 * before destroying the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The system's loudspeaker, which asks the mixer for samples from a thread of its own.</summary>
internal sealed unsafe class SoundDevice(SDL_AudioStream* stream) : IDisposable
{
    private const int BytesPerFrame = 2 * sizeof(float);
    private const int FramesAtOnce = 1024;

    /// <summary>Null when there is none; the game then runs in silence.</summary>
    public static SoundDevice? Open()
    {
        // Must come before the audio subsystem starts, as that is when ALSA would complain.
        QuietenAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.Rate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
            return null;
        }
        // SDL opens the stream paused, so the flag is set before the device starts to play.
        Mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void Dispose()
    {
        Mixer.HasDevice = false;
        SDL_DestroyAudioStream(stream);
    }

    // Left alone, it prints a screenful about a missing sound card.
    private static void QuietenAlsa()
    {
        // Where the library or its export is missing, nothing is changed.
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // One buffer serves every round; allocating inside the loop would grow the stack until the
        // method returns.
        var samples = stackalloc float[FramesAtOnce * 2];
        // Rounds up to whole frames of 8 bytes, so the stream never gets less than it asked for.
        // 24000 bytes are 3000 frames, rendered as 1024, 1024 and 952; a request for 0 renders
        // nothing.
        for (var left = (bytesWanted + BytesPerFrame - 1) / BytesPerFrame; left > 0; left -= FramesAtOnce)
        {
            var frames = Math.Min(left, FramesAtOnce);
            Mixer.Render(new(samples, frames * 2));
            SDL_PutAudioStreamData(stream, (nint)samples, frames * BytesPerFrame);
        }
    }
}
