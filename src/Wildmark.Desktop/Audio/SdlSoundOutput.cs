/*
 * Plays the game's sound through an SDL audio stream on the default device. Open creates the
 * stream paused; Start stores the feed and resumes it, and from then on SDL calls Supply whenever
 * it wants samples. SDL can carry only a native pointer, so a GCHandle leads Supply back to its
 * object and keeps that object alive until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Wildmark.Platform.Audio;
using static SDL.SDL3;

namespace Wildmark.Desktop.Audio;

/// <summary>The system's default sound device. It draws samples on its own thread, so a slow frame does not break them up.</summary>
public sealed unsafe class SdlSoundOutput : ISoundOutput, IDisposable
{
    private const int Channels = 2;

    private readonly float[] _buffer = new float[512 * Channels];
    private GCHandle<SdlSoundOutput> _self;
    private SDL_AudioStream* _stream;
    private SoundFeed? _feed;

    private SdlSoundOutput() { }

    /// <summary>Null when there is no device to play on.</summary>
    public static SdlSoundOutput? Open()
    {
        AlsaMessages.Silence();
        var output = new SdlSoundOutput();
        output._self = new GCHandle<SdlSoundOutput>(output);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            nint self = GCHandle<SdlSoundOutput>.ToIntPtr(output._self);
            output._stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, self);
        }

        if (output._stream is not null)
            return output;

        // The error is read before Dispose, whose own SDL call could replace it.
        Log.Info($"No sound device ({SDL_GetError()}); playing silently.");
        output.Dispose();
        return null;
    }

    public void Start(SoundFeed feed)
    {
        // Set before the device resumes, so that the first callback already finds the feed.
        _feed = feed;
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed no callback can come, and only then may the
        // handle that Supply follows be freed.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        SdlSoundOutput output = GCHandle<SdlSoundOutput>.FromIntPtr(self).Target;
        int bufferBytes = output._buffer.Length * sizeof(float);
        // Whole buffers of 4096 bytes are sent, so a request for 5000 bytes gets 8192; the surplus
        // waits in the stream for the next request.
        for (; bytesWanted > 0; bytesWanted -= bufferBytes)
        {
            // An exception that escaped into the native caller would end the process.
            Guard.Run(output, static output => output._feed?.Invoke(output._buffer));
            fixed (float* samples = output._buffer)
                SDL_PutAudioStreamData(stream, (nint)samples, bufferBytes);
        }
    }
}
