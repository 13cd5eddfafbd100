namespace Loopline.Engine;

/// <summary>Plays the clip that its parameters call for.</summary>
/// <param name="renderer">Holds the clips.</param>
/// <param name="chooseClip">Reads the parameters and names a clip.</param>
public sealed class Animator(SnapshotRenderer renderer, Func<Animator, string> chooseClip) : Component
{
    private readonly Dictionary<string, int> integers = [];

    /// <summary>An integer parameter; 0 until it is set.</summary>
    public int this[string parameter]
    {
        get => integers.GetValueOrDefault(parameter);
        set
        {
            integers[parameter] = value;
            Play();
        }
    }

    protected override void OnEnable() => Play();

    private void Play() => renderer.Play(chooseClip(this));
}
