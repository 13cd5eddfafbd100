/*
 * Stages a series of scenes and saves each as a PNG in the given folder. Each using block disposes
 * its game before the next one starts, and the pictures within a block build on each other, since
 * panels are opened and closed between shots in the same running game.
 */
using static Loopline.Game.WagonCapacity;

namespace Loopline.Playtesting;

/// <summary>Shoots the pictures that the README shows.</summary>
public static class Pictures
{
    public static void Shoot(string folder)
    {
        Directory.CreateDirectory(folder);
        using (var game = Playtest.NewGame())
        {
            Save(game, "title", after: 9.7);
        }

        using (var game = Playtest.Playing(Pinned(new SavedGame().Station(4, 1, [Tier5, Tier4, Tier4, Tier3, Tier3, Tier2, Tier2, Tier1, Tier1, Tier1]))))
        {
            Save(game, "city-hall", after: 10.3);
            game.Tap("PinnedSpin");
            Save(game, "wheel", after: 1.5);
            game.Tap("Close", "Leaderboard");
            Save(game, "leaderboard", after: 1);
            game.Tap("Close");
            ActionManager.AddPanelToQueue!(new PanelQueue(RWButtonType.VIPCustomer, null));
            Save(game, "offer", after: 2);
        }

        using (var game = Playtest.Playing(Pinned(new SavedGame().Station(8).Station(3, 2, [Tier6, Tier5, Tier4, Tier4, Tier3, Tier2, Tier1]))))
        {
            Wear(game, MetroType.Dragon);
            Save(game, "deep-tube", after: 7.3);
        }

        using (var game = Playtest.Playing(Pinned(SavedGame.LateGame())))
        {
            Wear(game, MetroType.Shark);
            Save(game, "harbour", after: 11);
            game.Tap("Shop");
            Save(game, "shop", after: 2.55);
        }

        // Waits are counted from the previous step, not from the start of the game, so a wait
        // added earlier also shifts the later pictures.
        void Save(Playtest game, string name, double after)
        {
            game.Wait(after);
            game.Shot(Path.Combine(folder, name + ".png"));
        }
    }

    private static SavedGame Pinned(SavedGame save) => save.Money(24_600).WithPinnedButtons();

    /// <summary>
    /// Needs a running game, because the shop's data is reached through its live instance. The skin
    /// is chosen there first, then the game is reopened on it, and Play is tapped to get back into
    /// the scene before the picture.
    /// </summary>
    private static void Wear(Playtest game, MetroType skin)
    {
        var shop = ShopManager.Instance!.ShopDataManager;
        shop.OpenAllProducts();
        shop.SetActiveItem(ShopType.Train, skin.ToString());
        game.Reopen();
        game.Tap("Play");
    }
}
