/*
 * Checks that a build rejects Shuffle called as a statement, by running the dotnet command on a
 * throwaway project. The test climbs to the repository root, copies the shared props and ban lists
 * from there into a temporary folder, adds a project and the probe source, builds, and looks for
 * the errors in the output. Dispose deletes the folder.
 */
using System.Diagnostics;

namespace Loopline.Tests;

public sealed class ShuffleBanTests : IDisposable
{
    private const string CODE = """
        namespace Probe;

        public static class Deck
        {
            public static void Mix(List<int> list, int[] array)
            {
                list.Shuffle();
                array.Shuffle();
            }
        }
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("loopline-probe-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>The standard library's shuffle is lazy: called as a statement on a list or an array, it reorders nothing.</summary>
    [Theory]
    [InlineData("Loopline.Game")]
    [InlineData("Loopline.Playtest")]
    public void Shuffling_a_list_or_an_array_in_place_through_the_standard_library_does_not_compile(string project)
    {
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repository.FullName, "Directory.Build.props")))
        {
            repository = repository.Parent!;
        }

        foreach (var file in repository.EnumerateFiles("Directory.*.props").Concat(repository.EnumerateFiles("BannedSymbols*.txt")))
        {
            file.CopyTo(Path.Combine(folder.FullName, file.Name));
        }

        File.WriteAllText(Path.Combine(folder.FullName, project + ".csproj"), """<Project Sdk="Microsoft.NET.Sdk" />""");
        File.WriteAllText(Path.Combine(folder.FullName, "Deck.cs"), CODE);

        var build = Process.Start(new ProcessStartInfo("dotnet", ["build", "-c", "Release", "-nologo", "-v", "q", folder.FullName])
        {
            RedirectStandardOutput = true,
        })!;
        // Reading to the end comes before waiting: a build that filled the pipe would otherwise
        // block, and neither side would finish.
        var output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();

        Assert.NotEqual(0, build.ExitCode);
        Assert.Contains("Deck.cs(7,9): error RS0030", output);
        Assert.Contains("Deck.cs(8,9): error RS0030", output);
    }
}
