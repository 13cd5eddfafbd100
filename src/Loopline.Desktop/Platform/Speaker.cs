/*
 * Plays each clip on an audio stream of its own, so that clips can overlap, and keeps the streams
 * in voices. Play first destroys those that have run dry, then opens the next; Dispose destroys
 * the rest.
 */
using SDL;
using static SDL.SDL3;

namespace Loopline.Desktop;

/// <summary>The default sound device, opened when the first clip plays. Without one the game is silent.</summary>
internal sealed unsafe class Speaker : ISpeaker, IDisposable
{
    private readonly List<nint> voices = [];

    public float Volume
    {
        get;
        set
        {
            field = value;
            voices.ForEach(voice => SDL_SetAudioStreamGain((SDL_AudioStream*)voice, value));
        }
    } = 1;

    public void Play(AudioClip clip)
    {
        Silence(voice => SDL_GetAudioStreamQueued((SDL_AudioStream*)voice) <= 0);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = clip.SampleRate };
        var stream = SDL_Init(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            EngineLog.Warning($"\"{clip.Name}\" was not played: {SDL_GetError()}");
            return;
        }

        fixed (float* samples = clip.Samples)
        {
            SDL_PutAudioStreamData(stream, (nint)samples, clip.Samples.Length * sizeof(float));
        }

        // Marks the end of the data, so that the last samples are converted rather than held back
        // for more.
        SDL_FlushAudioStream(stream);
        SDL_SetAudioStreamGain(stream, Volume);
        // A stream opened this way starts paused, so samples and gain are in place before it
        // sounds.
        SDL_ResumeAudioStreamDevice(stream);
        voices.Add((nint)stream);
    }

    public void Dispose() => Silence(_ => true);

    private void Silence(Predicate<nint> which)
    {
        // FindAll returns a separate list, so voices can shrink during the loop.
        foreach (var voice in voices.FindAll(which))
        {
            SDL_DestroyAudioStream((SDL_AudioStream*)voice);
            voices.Remove(voice);
        }
    }
}
