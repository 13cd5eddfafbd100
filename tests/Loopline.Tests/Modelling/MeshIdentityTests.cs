using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Loopline.Content;

namespace Loopline.Tests;

/// <summary>Guards the way meshes are written: what is made faster or leaner must come out the same, byte for byte.</summary>
public sealed class MeshIdentityTests
{
    /// <summary>The first 16 hexadecimal digits of the SHA-256 of the vertices, then of the indices, as the game made them.</summary>
    private static readonly Dictionary<string, string> Known = new()
    {
        ["Shark locomotive, refined"] = "1919BAE9B97E0E10385F1615CCFE0C27",
        ["Steampunk car"] = "4A36C1C11BCBB2FF1C36866BD98DC637",
        ["Strata"] = "6C3C485AF8321B9E266879D353E82D73",
        ["Finds"] = "008C08AFF1FBDA52AC5740C8085BF066",
        ["Fittings"] = "9957F6A0A78886A8903141FFC661C11F",
        ["City block"] = "B698172C0A895908CD0A90DCE68753BD",
        ["Short Idle2"] = "C37B3CE5B65F02B83B1742E80D23DC3C",
    };

    [Fact]
    public void The_late_station_and_the_trains_are_modelled_as_they_always_were()
    {
        using var game = Playtest.NewGame(new PlaytestOptions { Save = SavedGame.LateGame(stations: 1) });
        var inScene = Scene.FindAll<MeshRenderer>(includeInactive: true)
            .SelectMany(renderer => renderer is SnapshotRenderer animated ? animated.Clips.Values.SelectMany(clip => clip.Poses) : [renderer.Mesh])
            .DistinctBy(mesh => mesh.Name)
            .ToDictionary(mesh => mesh.Name);
        inScene["Shark locomotive, refined"] = TrainMeshes.Of(MetroType.Shark).Locomotive.Fine;
        inScene["Steampunk car"] = TrainMeshes.Of(MetroType.Steampunk).Car.Lean;

        Assert.Equal(Known, Known.Keys.ToDictionary(name => name, name => Digest(inScene[name].Data)));
    }

    private static string Digest(MeshData mesh) =>
        Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan())))[..16]
        + Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(mesh.Indices.AsSpan())))[..16];
}
