/*
 * Holds the passenger models to their limits: light poses for the crowd, a detailed portrait, a
 * crown that survives simplification, and idle clips that change pose together. CrowdPoses
 * flattens the poses of all styles and clips, so a single bad one fails a test.
 */
using Loopline.Content;

namespace Loopline.Tests;

public sealed class PassengerMeshesTests
{
    /// <summary>Hundreds wait in view at once, so a heavier pose costs every frame.</summary>
    private const int MOST_CROWD_TRIANGLES = 160;

    /// <summary>The portrait is seen a hundred times larger, and must stay round there.</summary>
    private const int PORTRAIT_FACTOR = 3;

    private static IEnumerable<MeshData> CrowdPoses =>
        PassengerClips.Styles.SelectMany(clips => clips.Values).SelectMany(clip => clip.Poses).Select(pose => pose.Data);

    [Fact]
    public void The_crowd_is_light_while_the_portrait_keeps_its_detail()
    {
        var heaviest = CrowdPoses.Max(Triangles);

        Assert.InRange(heaviest, 1, MOST_CROWD_TRIANGLES);
        // The portrait is measured against the actual heaviest pose: were that 160 triangles, it
        // would need 480.
        Assert.True(Triangles(PassengerClips.Portrait.Data) >= PORTRAIT_FACTOR * heaviest);
    }

    [Fact]
    public void Every_pose_of_the_crowd_still_shows_a_crown_on_a_vip()
    {
        var (vip, plain) = ((Swatches)Wardrobe.Vip[0], (Swatches)Wardrobe.Crisp[0]);
        // The crown is recognised by the one swatch that is visible on a VIP and transparent on a
        // plain passenger; Single fails if there is none or more than one.
        var regalia = Enumerable.Range(0, Swatches.CAPACITY).Single(index => vip[index].A > 0 && plain[index].A == 0);

        Assert.All(CrowdPoses, pose => Assert.Contains(pose.Vertices, vertex => (int)(vertex.Uv.X * Swatches.CAPACITY) == regalia));
    }

    [Fact]
    public void Waiting_figures_of_every_clip_change_pose_in_the_same_frames()
    {
        using var stage = new Stage();
        var waiting = PassengerClips.Styles.SelectMany(clips => clips.Keys.Where(name => name.StartsWith("Idle", StringComparison.Ordinal)).Select(name =>
        {
            var figure = new SceneObject(name).Add(new SnapshotRenderer(clips, material: null));
            figure.Play(name);
            return figure;
        })).ToList();

        // Collects the frames in which any figure changed. Figures in step share the same 12
        // frames, while one out of step would add frames of its own.
        var changing = new HashSet<int>();
        var poses = waiting.Select(figure => figure.Mesh).ToList();
        for (var frame = 0; frame < 60; frame++)
        {
            stage.Frame();
            for (var i = 0; i < waiting.Count; i++)
            {
                changing.UnionWith(waiting[i].Mesh != poses[i] ? [frame] : []);
                poses[i] = waiting[i].Mesh;
            }
        }

        // Twelve poses a second, at sixty frames a second.
        Assert.Equal(12, changing.Count);
    }

    private static int Triangles(MeshData mesh) => mesh.Indices.Length / 3;
}
