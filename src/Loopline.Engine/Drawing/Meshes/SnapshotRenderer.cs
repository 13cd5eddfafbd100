namespace Loopline.Engine;

/// <summary>A looping animation made of one mesh per pose, each shown for as long.</summary>
/// <param name="PosesPerSecond">Clips of one rate change pose in the same frames, however many poses they have.</param>
public sealed record MeshClip(IReadOnlyList<Mesh> Poses, double PosesPerSecond);

/// <summary>Plays mesh clips by name. All players of a clip keep step, so a crowd costs one draw call a clip.</summary>
public sealed class SnapshotRenderer(IReadOnlyDictionary<string, MeshClip> clips, Material? material)
    : MeshRenderer(clips.Values.First().Poses[0], material)
{
    private MeshClip? clip;

    public IReadOnlyDictionary<string, MeshClip> Clips => clips;

    public string? Playing { get; private set; }

    public override Mesh Mesh =>
        clip is null ? base.Mesh : clip.Poses[(int)((long)(Time.Elapsed * clip.PosesPerSecond) % clip.Poses.Count)];

    /// <summary>Whether the clip that plays has more than one pose, so that the player never stands still.</summary>
    public bool IsAnimated => clip is { Poses.Count: > 1 };

    /// <summary>The first pose of the clip that plays, which stands for all of them where the motion cannot be seen.</summary>
    public Mesh FirstPose => clip?.Poses[0] ?? base.Mesh;

    public void Play(string name) => (clip, Playing) = (clips[name], name);
}
