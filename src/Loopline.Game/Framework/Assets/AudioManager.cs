namespace Loopline.Game;

/// <summary>A sound; its clip carries the member's name.</summary>
public enum AudioType
{
    Default,
}

/// <summary>Plays the game's clips while the sound is switched on.</summary>
public sealed class AudioManager : ManagerAsset
{
    public IReadOnlyList<AudioClip> clips = [];

    public void Play(AudioType type)
    {
        var clip = clips.FirstOrDefault(candidate => candidate.Name.Equals(type.ToString(), StringComparison.OrdinalIgnoreCase));
        if (clip is not null && PrefManager.GetSound)
        {
            Audio.Play(clip);
        }
    }
}
