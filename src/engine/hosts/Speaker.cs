/*
 * Opens the default playback device as a mono float stream, whose callback pulls samples from the
 * mixer whenever the stream wants more. The callback is static, so it reaches the mixer through a
 * handle that must outlive the stream. Without a working device the mixer is told that it has no
 * output.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Omnideck.Engine.Hosts;

/// <summary>Feeds a mixer to the sound card, if there is one.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Block = 512;

    private SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public Speaker(Mixer mixer, Log log)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Clip.SampleRate };
        var hasAudio = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (hasAudio)
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        }

        // A device opened this way starts paused, so sound needs the resume to succeed too.
        mixer.HasOutput = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.HasOutput)
        {
            log.Debug($"No sound: {SDL_GetError()}");
        }

        if (!mixer.HasOutput && hasAudio)
        {
            // Nothing is played later either, and the library would otherwise look for new sound cards in every frame.
            SDL_DestroyAudioStream(_stream);
            _stream = null;
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    public void Dispose()
    {
        // The stream goes first, since its callback looks the mixer up through the handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[Block];
        // Whole blocks of 2048 bytes are rendered, so a request for 3000 gets 4096, and one for
        // zero or less gets none.
        for (; bytesWanted > 0; bytesWanted -= Block * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(samples, Block));
            SDL_PutAudioStreamData(stream, (nint)samples, Block * sizeof(float));
        }
    }
}
