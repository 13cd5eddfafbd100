namespace Loopline.Engine;

/// <summary>A mono sound, its samples from -1 to 1.</summary>
public sealed record AudioClip(string Name, int SampleRate, float[] Samples);

/// <summary>The device's loudspeaker.</summary>
public interface ISpeaker
{
    /// <summary>From 0 to 1; it also applies to what is already playing.</summary>
    float Volume { get; set; }

    /// <summary>Plays the clip once, over whatever else is playing.</summary>
    void Play(AudioClip clip);
}

/// <summary>A run without a window makes no sound.</summary>
public sealed class NoSpeaker : ISpeaker
{
    public float Volume { get; set; } = 1;

    public void Play(AudioClip clip)
    {
    }
}

/// <summary>The game's sound output.</summary>
public static class Audio
{
    /// <summary>The listener's volume, from 0 to 1.</summary>
    public static float Volume
    {
        get => Runtime.Current.Host.Speaker.Volume;
        set => Runtime.Current.Host.Speaker.Volume = Math.Clamp(value, 0, 1);
    }

    public static void Play(AudioClip clip) => Runtime.Current.Host.Speaker.Play(clip);
}
