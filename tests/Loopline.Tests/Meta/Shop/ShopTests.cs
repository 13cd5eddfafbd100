/*
 * Checks the shop for train skins by tapping through it: the random draw, skins earned by videos,
 * single purchases, the offers that introduce the shop, the M key and the preview. Tests start
 * from a saved game with chosen money and remote settings, then compare the balance, the active
 * skin and the skins that the cars in the scene wear. Many of them reopen the game in between, so
 * that a purchase held in memory alone would show up as lost.
 */
using Loopline.Content;

namespace Loopline.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// One test takes Quiet[0] alone, so the multiplier has to stay first.
    /// </summary>
    private static readonly (string, object)[] Quiet = [("engineer_money_multiplier", 0), ("free_car_offer_active", false)];

    /// <summary>
    /// Looked up at each use, so that it follows the manager of a reopened game.
    /// </summary>
    private static ShopDataManager Save => ShopManager.Instance!.ShopDataManager;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(443, 960)]
    [InlineData(720, 960)]
    public void The_first_draw_costs_what_the_player_has_and_every_train_wears_its_prize_also_after_a_restart(int width, int height)
    {
        using var game = Playtest.NewGame(new PlaytestOptions { Size = (width, height), Save = SavedGame.LateGame().Money(700) }.Tuned(Quiet));
        game.Tap("Play", "Shop", "RandomUnlock");
        // Nothing can be tapped during the draw, so the player can neither leave nor draw again
        // until it ends.
        Assert.Empty(game.Controls);

        // WaitUntil returns the seconds that passed, so this also holds the draw to about two
        // seconds.
        Assert.InRange(game.WaitUntil(() => game.CanTap("Close")), 1.9, 2.1);
        Assert.Equal(0, game.Money);
        Assert.Contains("6K", game.Texts);
        // The second draw is tapped with an empty balance and must change nothing: the count at
        // the end is still two, the prize and one skin held before.
        game.Tap("RandomUnlock", "Close");

        var prize = TrainController.ActiveSkin;
        Assert.NotEqual(MetroType.Normal, prize);
        Assert.Equal([prize], SkinsWorn());
        game.Reopen();
        Assert.Equal([prize], SkinsWorn());
        Assert.Equal(2, Save.GetPurchasedProductCount(ShopType.Train));
    }

    [Fact]
    public void The_draw_takes_from_the_page_in_front_and_pays_out_once_and_worn_when_the_game_closes_during_it()
    {
        using var game = OpenShop(money: 5000);
        game.Drag(new Vector2(450, 640), new Vector2(200, 640));
        game.Wait(0.5);
        // YHT is the one item on this page, which makes the result of the random draw below
        // certain.
        Assert.Equal(["Item:YHT"], game.Controls.Where(name => name.StartsWith("Item", StringComparison.Ordinal)));

        game.Tap("RandomUnlock");
        // Closes the game well before the two seconds of the draw are over, so the payout cannot
        // depend on the animation reaching its end. The price is 3000: 5000 becomes 2000, and a
        // second charge or prize would show in the balance or the count.
        game.Reopen();
        Assert.Equal((2000, true, 2), (game.Money, Save.GetIsBuy("YHT"), Save.GetPurchasedProductCount(ShopType.Train)));
        Assert.Equal([MetroType.YHT], SkinsWorn());

        game.Tap("Play", "Shop", "NextPage");
        // With YHT owned this page has nothing left to draw, so the button is gone; returning to
        // Hot by way of Trendy brings it back.
        Assert.DoesNotContain("RandomUnlock", game.Controls);
        game.Tap("Trendy", "Hot");
        Assert.Contains("RandomUnlock", game.Controls);
    }

    [Fact]
    public void Three_finished_videos_unlock_a_skin_and_one_pays_free_money_even_if_the_game_closes_under_the_coins()
    {
        using var game = OpenShop(money: 0);
        game.Tap("Trendy");
        game.WatchVideo("ItemVideo:Mecha");
        game.SkipVideo("ItemVideo:Mecha");
        game.WatchVideo("ItemVideo:Mecha");
        // Three videos were started but the second was skipped, so the count stands at two.
        Assert.Contains("2/3", game.Texts);
        game.WatchVideo("ItemVideo:Mecha");
        Assert.Equal(MetroType.Mecha, TrainController.ActiveSkin);

        game.Tap("Hot");
        game.WatchVideo("FreeMoney");
        game.Wait(3);
        Assert.Equal(1000, game.Money);
        game.WatchVideo("FreeMoney");
        // The first reward had three seconds to arrive. This one is cut off at once and must still
        // be paid: 1000 + 1000 = 2000.
        game.Reopen();
        Assert.Equal(2000, game.Money);
        Assert.Equal([MetroType.Mecha], SkinsWorn());
    }

    [Fact]
    public void With_the_draw_off_skins_are_bought_singly_and_only_owned_ones_can_be_worn()
    {
        using var game = OpenShop(money: 8000, ("shop_random_unlock_active", false), ("shop_item_preview", true));
        // Plane takes 3000 of the 8000, and the 5000 left is too little for Bunny, which must cost
        // nothing when refused.
        game.Tap("ItemBuy:Plane", "ItemBuy:Bunny");
        Assert.Contains("NOT ENOUGH MONEY", game.Texts);

        // Dragon can be tapped for a preview but is not owned, so closing the shop must leave
        // Plane on the cars.
        game.Tap("Star", "Item:Dragon", "Close");

        Assert.Equal(5000, game.Money);
        Assert.Equal([MetroType.Plane], SkinsWorn());
        game.Reopen();
        Assert.Equal([MetroType.Plane], SkinsWorn());
    }

    [Fact]
    public void The_fourth_stop_offers_the_shark_and_the_fifth_introduces_the_shop_once()
    {
        using var game = Playtest.Playing(new SavedGame().Station(2, 1).Money(100_000).Preference("LeaderBoardActivated", 1));
        game.Tap("AddStop");
        game.WaitUntil(() => game.Offer == RWButtonType.TrainSkinOffer);
        game.Wait(0.4);
        game.WatchVideo();
        Assert.Equal([MetroType.Shark], SkinsWorn());
        // The skin offer comes a stop earlier than the shop, so winning the shark must not bring
        // the Shop button with it.
        Assert.DoesNotContain("Shop", game.Controls);

        game.Tap("Expand", "AddStop");
        game.TapWhenReady("GoToShop");
        game.TapWhenReady("Star");
        game.Tap("Item:Shark", "Close");
        Assert.Equal([MetroType.Shark], SkinsWorn());

        game.Reopen();
        Assert.Equal([MetroType.Shark], SkinsWorn());
        game.Tap("Play", "Shop");
        Assert.Equal(RWButtonType.Shop, game.Offer);
    }

    [Fact]
    public void A_new_station_that_carries_the_stops_past_both_levels_brings_the_introduction_then_the_shark_once()
    {
        var save = new SavedGame().Station(floor: 4).Money(1_000_000).Preference("LeaderBoardActivated", 1);
        // Both levels are set to 9, so one new station passes them together and the two offers
        // have to follow one another instead of colliding.
        using var game = Playtest.Playing(save, Quiet[0], ("shop_start_stop_level", 9), ("skin_offer_stop_level", 9));
        Assert.DoesNotContain("Shop", game.Controls);

        game.Tap("NewStation");
        // This refuses the introduction, and the next NoThanks refuses the shark. Neither may
        // return after the reopening, though both were turned down.
        game.TapWhenReady("NoThanks");
        game.WaitUntil(() => game.Offer == RWButtonType.TrainSkinOffer);
        game.TapWhenReady("NoThanks");
        game.WaitUntil(() => game.CanTap("Shop"), atMost: 2);

        game.Reopen();
        game.Tap("Play");
        game.Wait(10);
        Assert.Equal(RWButtonType.None, game.Offer);
        Assert.Contains("Shop", game.Controls);
    }

    [Fact]
    public void The_m_key_opens_the_shop_only_over_the_bare_game_and_unlocks_nothing()
    {
        using var game = Playtest.NewGame(new PlaytestOptions { Save = new SavedGame().Station() });
        // Each call presses M in the state that the previous call left, then moves on. The presses
        // meet the start screen, the settings, the open offer and the video just begun.
        RefusedThen(() => game.Tap("Play", "Settings"));
        RefusedThen(() =>
        {
            game.Tap("Close");
            game.OpenOffer(RWButtonType.VIPCustomer);
        });
        RefusedThen(() => game.Tap("WatchVideo"));
        RefusedThen(() => game.Wait(6));

        game.Press(Key.M);
        game.Tap("Hot", "Close");

        // Closing the shop leaves the earlier offer in force, and the missing Shop button shows
        // that the key did not unlock the shop.
        Assert.Equal(RWButtonType.VIPCustomer, game.Offer);
        Assert.DoesNotContain("Shop", game.Controls);

        // These three presses fall at the start of the visit, during it and on the way home; the
        // key works again once the foreground is clear.
        NeighbourSubwayManager.TestVisit(CallbackStatus.Start);
        RefusedThen(() => game.Wait(0.5));
        RefusedThen(() => game.TapWhenReady("Home"));
        RefusedThen(() => game.Wait(0.5));
        game.WaitUntil(() => Foreground.IsClear);
        game.Press(Key.M);
        Assert.Equal(RWButtonType.Shop, game.Offer);

        void RefusedThen(Action next)
        {
            game.Press(Key.M);
            Assert.NotEqual(RWButtonType.Shop, game.Offer);
            next();
        }
    }

    [Fact]
    public void The_catalogue_holds_every_skin_once_with_the_speed_that_it_really_has()
    {
        using var game = Playtest.NewGame();
        var listed = ShopCatalogue.Products.trainProducts.Select(product => (VantEnum.ConvertStringToEnum(product.itemName), product.boostInfo.boostPercent));
        var real = Enum.GetValues<MetroType>().Select(skin => (skin, (int)MathF.Round(100 * ActionManager.GetTrainSpeedMultiplier(skin)) - 100));
        // Only the listed side is sorted, since GetValues already comes in order of value. A
        // missing, doubled or wrongly rated skin breaks the match; a multiplier of 1.2, for
        // example, must be listed as 120 - 100 = 20.
        Assert.Equal(real, listed.Order());
    }

    [Fact]
    public void Twenty_openings_leave_no_objects_or_tweens_behind()
    {
        using var game = OpenShop(money: 0, ("shop_item_preview", true));
        var shop = ShopManager.Instance!.Transform;
        game.Tap("Close");
        game.Wait(1);
        // Counted after one opening and closing, so that what is built on first use and then kept
        // does not pass for a leak.
        var (objects, tweens) = (Count(shop), Tween.Count);
        var (art, seen) = (new HashSet<object>(), new HashSet<int>());

        for (var i = 0; i < 20; i++)
        {
            game.Tap("Shop", "Item:Bunny", "Star", "Item:Dragon");
            art.UnionWith(shop.SceneObject.GetAllInChildren<Image>().Select(image => (object?)image.Sprite?.Texture).OfType<object>());
            art.UnionWith(shop.SceneObject.GetAllInChildren<MeshRenderer>().Select(part => part.Mesh));
            // Records the running total of distinct textures and meshes. If later rounds reuse the
            // art of the first, the total stays put and the set keeps one number; a single new
            // mesh in any round would add a second.
            seen.Add(art.Count);
            game.Tap("Close");
        }

        game.Wait(1);
        // Found although it is inactive, to prove that the preview does not go on turning behind
        // the closed shop.
        var turned = Scene.Find<ShopObjectsController>(includeInactive: true)!.Transform.Children[0];
        var rotation = turned.LocalRotation;
        game.Wait(1);
        Assert.Equal((objects, tweens, rotation), (Count(shop), Tween.Count, turned.LocalRotation));
        Assert.Single(seen);

        static int Count(Transform node) => 1 + node.Children.Sum(Count);
    }

    [Fact]
    public void The_preview_train_is_drawn_by_the_interface_camera_and_not_in_the_world()
    {
        using var game = OpenShop(money: 0, ("shop_item_preview", true));
        game.Tap("Item:Bunny");

        var stand = Scene.Find<ShopObjectsController>()!.SceneObject;
        var parts = stand.GetAllInChildren<Renderer>();
        var seenBy = Scene.FindAll<Camera>().ToLookup(camera => Layers.Includes(camera.CullingMask, Layers.UI));

        // Guards the check below against passing on an empty stand, and makes sure that there are
        // cameras on both sides of the split.
        Assert.True(stand.GetAllInChildren<TrainPart>().Count >= 2 && seenBy[true].Any() && seenBy[false].Any());
        Assert.All(parts, part => Assert.Equal(Layers.UI, part.SceneObject.Layer));
    }

    private static Playtest OpenShop(int money, params (string, object)[] remote)
    {
        var game = Playtest.Playing(new SavedGame().Station(floor: 3).Money(money), [.. Quiet, .. remote]);
        game.Tap("Shop");
        return game;
    }

    /// <summary>
    /// A single element means that all cars in the scene wear the same skin.
    /// </summary>
    private static IEnumerable<MetroType> SkinsWorn() => Scene.FindAll<TrainBase>().Select(car => car.MyMetroType).Distinct();
}
