/*
 * Follows popups and the shop while they close: what the player sees must fade or shrink over
 * several frames, although taps already pass through to the game. The tests tap, then sample
 * alphas or scales once a frame and compare the list with its sorted copy, which proves a steady
 * direction. Seen supplies the alpha as it appears on screen, including the groups above the
 * graphic. Further tests reopen a popup or the shop in the middle of its leaving and expect it
 * whole again.
 */
using Loopline.Content;

namespace Loopline.Tests;

public sealed class LeavingTests
{
    private const int EASE_OUT_FRAMES = 20;

    public static TheoryData<string> Popups => ["Settings", "PinnedSpin", "Leaderboard"];

    [Theory]
    [MemberData(nameof(Popups))]
    public void A_closed_popup_fades_out_at_once_in_effect_and_lets_a_tap_through_while_it_goes(string opener)
    {
        using var game = Open(opener);
        // Fetched while the popup is open, because ShownDimming finds only an active image; the
        // reference is then kept to watch it go inactive.
        var dimming = ShownDimming();
        var cars = game.Cars.Count;

        game.Tap("Close");
        var alphas = new List<float> { Seen(dimming) };
        // Checked straight after the tap and before the sampling loop, so the foreground must be
        // free while the fade still runs.
        Assert.True(Foreground.IsClear);
        game.Tap("AddCar");
        alphas.Add(Seen(dimming));
        for (var frame = 0; frame < EASE_OUT_FRAMES; frame++)
        {
            game.Frame();
            alphas.Add(Seen(dimming));
        }

        Assert.Equal(cars + 1, game.Cars.Count);
        // The second sample follows the tap on AddCar; an alpha above zero proves that the tap got
        // through during the fade and not after it.
        Assert.InRange(alphas[1], 0.001f, Ink.Dim.A);
        Assert.Equal(alphas.OrderDescending(), alphas);
        // Two samples before the loop and twenty in it make 22 the upper limit.
        Assert.InRange(alphas.Distinct().Count(), 5, EASE_OUT_FRAMES + 2);
        Assert.False(dimming.IsActive);
    }

    [Theory]
    [MemberData(nameof(Popups))]
    public void A_popup_opened_again_while_it_fades_out_shows_whole_and_closes_again(string opener)
    {
        using var game = Open(opener);
        var dimming = ShownDimming();

        game.Tap("Close");
        // No wait comes between closing and opening, so the popup is reopened while it is still on
        // its way out.
        game.Tap(opener);
        game.Wait(1);
        Assert.Equal(Ink.Dim.A, Seen(dimming), tolerance: 0.001f);
        Assert.True(game.CanTap("Close"));

        game.Tap("Close");
        game.Wait(1);
        Assert.False(dimming.IsActive);
        Assert.True(Foreground.IsClear);
    }

    /// <summary>The shop has no pop-in of its own, so it comes in as it goes: fading, with its turntable growing.</summary>
    [Fact]
    public void The_shop_fades_in_and_out_with_its_turntable_growing_and_shrinking()
    {
        using var game = Playtest.Playing(new SavedGame().Station(4, 1).Money(1_000).WithPinnedButtons());
        game.TapWhenReady("Shop");
        var tab = Scene.FindAll<Button>().Single(button => button.SceneObject.Name == "Hot" && button.IsActive);
        // The scale is read on the parent of the active stand, which is the part that grows and
        // shrinks.
        var turntable = Scene.FindAll<ShopObjectsController>().Single(stand => stand.IsActive).Transform.Parent!;
        var picture = tab.SceneObject.GetInChildren<Graphic>()!;
        var (opening, growth) = Follow(picture, turntable);
        Assert.Equal(opening.Order(), opening);
        Assert.Equal(growth.Order(), growth);
        Assert.True(opening[0] < 0.2f && opening[^1] == 1 && opening.Distinct().Count() >= 5, string.Join(", ", opening));

        game.Tap("Close");
        var (closing, shrinking) = Follow(picture, turntable);
        Assert.Equal(closing.OrderDescending(), closing);
        Assert.Equal(shrinking.OrderDescending(), shrinking);
        Assert.True(closing[0] > 0.5f && closing[^1] == 0 && closing.Distinct().Count() >= 5, string.Join(", ", closing));

        (List<float> Alphas, List<float> Scales) Follow(Graphic seen, Transform stand)
        {
            var (alphas, scales) = (new List<float>(), new List<float>());
            for (var frame = 0; frame < EASE_OUT_FRAMES; frame++)
            {
                // Dividing by the graphic's own alpha leaves only the product of the groups, so a
                // fully shown tab reads exactly 1 whatever its colour. An inactive one counts as
                // 0, which lets the closing list end at 0.
                alphas.Add(seen.IsActive ? Seen(seen) / seen.Color.A : 0);
                scales.Add(seen.IsActive ? stand.LocalScale.X : 0);
                game.Frame();
            }

            return (alphas, scales);
        }
    }

    [Fact]
    public void The_preview_train_shrinks_away_with_the_turntable_and_stands_whole_when_the_shop_opens_again_during_it()
    {
        using var game = Playtest.Playing(new SavedGame().Station(4, 1).Money(1_000).WithPinnedButtons());
        game.TapWhenReady("Shop");
        game.Wait(1);
        var stand = Scene.FindAll<ShopObjectsController>().Single(stand => stand.IsActive).SceneObject;
        var whole = Sizes(stand);
        Assert.True(whole.Count >= 2);

        game.Tap("Close");
        var shrinking = new List<IReadOnlyList<float>>();
        for (var frame = 0; frame < EASE_OUT_FRAMES; frame++)
        {
            shrinking.Add(Sizes(stand));
            game.Frame();
        }

        // The samples end at the first frame without active models, and the first model's scale
        // stands for the rest.
        var seen = shrinking.TakeWhile(sizes => sizes.Count > 0).Select(sizes => sizes[0]).ToList();
        // Until that frame the number of models must stay the same, so the train shrinks as a
        // whole and does not lose cars one by one.
        Assert.All(shrinking.Take(seen.Count), sizes => Assert.Equal(whole.Count, sizes.Count));
        Assert.Equal(seen.OrderDescending(), seen);
        Assert.True(seen.Count >= 5 && seen[0] < whole[0] && seen[^1] < 0.2f * whole[0], string.Join(", ", seen));
        Assert.Empty(stand.GetAllInChildren<TrainPart>(includeInactive: true));

        game.Tap("Shop");
        game.Wait(1);
        game.Tap("Close");
        // A single frame lets the shrinking begin before the shop is opened again; the sizes must
        // then equal those measured at the first opening.
        game.Frame();
        game.Tap("Shop");
        game.Wait(1);
        Assert.Equal(whole, Sizes(stand));

        // How large each model of the preview stands on the screen.
        static IReadOnlyList<float> Sizes(SceneObject stand) =>
            [.. stand.GetAllInChildren<TrainPart>().Where(part => part.IsActive).Select(part => part.Transform.WorldScale.X)];
    }

    private static Playtest Open(string opener)
    {
        var game = Playtest.Playing(new SavedGame().Station(2).Money(1_000).WithPinnedButtons().Preference("LeaderBoardActivated", 1));
        game.TapWhenReady(opener);
        game.Wait(1);
        return game;
    }

    private static Image ShownDimming() =>
        Scene.FindAll<Dimming>().Select(dimming => dimming.SceneObject.Get<Image>()!).Single(image => image.IsActive);

    /// <summary>How strongly the dimming darkens the world: its own alpha through every group that fades it.</summary>
    private static float Seen(Graphic dimming)
    {
        if (!dimming.IsActive)
        {
            return 0;
        }

        var alpha = dimming.Color.A;
        // Walks from the graphic up to the root and multiplies in each active group: an own alpha
        // of 0.6 under groups of 0.5 and 1 gives 0.3. A missing or inactive group counts as 1.
        for (var node = dimming.Transform; node is not null; node = node.Parent)
        {
            alpha *= node.SceneObject.Get<CanvasGroup>() is { IsActive: true } group ? group.Alpha : 1;
        }

        return alpha;
    }
}
