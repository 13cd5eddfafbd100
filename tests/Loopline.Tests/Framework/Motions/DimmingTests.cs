/*
 * Samples the alpha of the dimming behind a popup frame by frame and checks that it rises
 * gradually to its full value. Each popup is opened twice in one game, so a fade that works only
 * the first time, or starts from the alpha left by the last opening, fails.
 */
using Loopline.Content;

namespace Loopline.Tests;

public sealed class DimmingTests
{
    private const int FADE_FRAMES = 15;

    public static TheoryData<string> Popups => ["Settings", "PinnedSpin", "Leaderboard"];

    [Theory]
    [MemberData(nameof(Popups))]
    public void The_dimming_behind_a_popup_fades_in_over_several_frames_each_time_it_opens(string opener)
    {
        using var game = Playtest.Playing(new SavedGame().Station(2).Money(1_000).WithPinnedButtons());
        for (var opening = 0; opening < 2; opening++)
        {
            game.TapWhenReady(opener);
            var alphas = new List<float> { Dimming(game) };
            for (var frame = 0; frame < FADE_FRAMES; frame++)
            {
                game.Frame();
                alphas.Add(Dimming(game));
            }

            Assert.InRange(alphas[0], 0, alphas[^1] / 2);
            Assert.Equal(alphas.Order(), alphas);
            // One sample before the loop and fifteen in it give at most 16 distinct values; fewer
            // than five would mean a jump.
            Assert.InRange(alphas.Distinct().Count(), 5, FADE_FRAMES + 1);
            Assert.Equal(Ink.Dim.A, alphas[^1], tolerance: 0.001f);
            game.TapWhenReady("Close");
            game.Wait(1);
        }
    }

    private static float Dimming(Playtest game) =>
        Scene.FindAll<Dimming>().Select(dimming => dimming.SceneObject.Get<Image>()!).Single(image => image.IsActive).Color.A;
}
