using static Loopline.Game.WagonCapacity;

namespace Loopline.Tests;

public sealed class HudLayoutTests
{
    private static readonly string[] PinnedOffers = ["income_offer", "speed_offer", "extra_merged_car", "fever_mode", "spin_panel"];

    private static readonly string[] FullHud =
    [
        "Settings", "Shop", "Leaderboard", "NewStation", "PreviousStation", "CarTier", "AddCar", "Merge", "AddStop",
        "AddCarVideo", "MergeVideo", "AddStopVideo", "PinnedSpeed", "PinnedIncome", "PinnedMergedCar", "PinnedFever", "PinnedSpin",
    ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(443, 960)]
    [InlineData(1600, 900)]
    public void The_fullest_hud_keeps_its_buttons_in_the_window_apart_and_off_the_newest_floor(int width, int height)
    {
        var save = SavedGame.LateGame(stations: 1).Station(floor: 5, stops: 1, [Tier1, Tier1, Tier1]).Money(0);
        save = PinnedOffers.Aggregate(save, (saved, offer) => saved.Preference($"{offer}_already_offered", 1));
        using var game = Playtest.NewGame(new PlaytestOptions { Size = (width, height), Save = save }.Tuned(("add_wagon_upgrade_button_status", true)));
        game.Tap("Play");
        game.Wait(0.5);

        Assert.Empty(FullHud.Except(game.Controls));
        var buttons = Scene.FindAll<Button>().Where(button => button.IsActive && FullHud.Contains(button.SceneObject.Name)).ToList();
        var newestFloor = new Rect(0, 0.45f, 1, 0.25f);
        foreach (var button in buttons)
        {
            var (name, area) = (button.SceneObject.Name, ShareOfWindow(button));
            Assert.True(Rect.Unit.Contains(area.Min) && Rect.Unit.Contains(area.Max), $"{name} leaves the window");
            Assert.False(Overlap(area, newestFloor), $"{name} hides the newest floor");
            Assert.DoesNotContain(buttons, other => other != button && Overlap(area, ShareOfWindow(other)));
        }
    }

    /// <summary>From the window's top left.</summary>
    private static Rect ShareOfWindow(Button button)
    {
        var area = ((RectTransform)button.Transform).WorldRect;
        return Rect.Between(Share(area.Min), Share(area.Max));

        static Vector2 Share(Vector2 point) => ObjectManager.Instance!.OrthoCamera.WorldToScreen(new Vector3(point, 0)) / Screen.Size;
    }

    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0.001f, Height: > 0.001f };
}
