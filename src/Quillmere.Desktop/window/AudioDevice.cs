/*
 * Plays the mixer by letting SDL pull: whenever the stream runs low, SDL calls Fill, which renders
 * as many samples as are asked for. Fill runs on SDL's audio thread, so the mixer is read there
 * while the game runs on its own. The mixer travels through native code as a GCHandle, which must
 * stay allocated for as long as the stream can call back.
 */
using System.Runtime.InteropServices;
using SDL;

namespace Quillmere.Desktop;

/// <summary>Feeds the mixer's output to the default audio device.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int BufferSamples = 1024 * Channels;

    /// <summary>
    /// Stays null when audio could not be started or no device opened; SetPaused then does nothing.
    /// </summary>
    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    /// <summary>Without a device this does nothing, and that is no error.</summary>
    public AudioDevice(Mixer source)
    {
        _mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        // Has to precede the audio start, which is when ALSA is probed and would complain.
        SilenceAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(_mixer));
        }

        // SDL opens the stream's device paused, so without this there would be no sound.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream != null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, as that ends the callbacks; freeing the handle earlier could
        // leave Fill with a dead one.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    /// <summary>On a machine with no sound card, ALSA fills the terminal with complaints.</summary>
    private static void SilenceAlsa()
    {
        // Where the library or its export is missing there is nothing to silence, and the step is
        // skipped.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var buffer = stackalloc float[BufferSamples];
        // Counts floats, rounded down to whole stereo pairs, and works in chunks that fit the
        // stack buffer. For 20000 bytes that is 2500 pairs or 5000 floats, rendered as 2048, 2048
        // and 904.
        for (var left = neededBytes / (sizeof(float) * Channels) * Channels; left > 0; left -= BufferSamples)
        {
            var samples = Math.Min(left, BufferSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(buffer, samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, samples * sizeof(float));
        }
    }
}
