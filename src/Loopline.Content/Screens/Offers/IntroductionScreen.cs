/*
 * Builds one popup canvas with two poster cards over a shared dimmer, one for the second train and
 * one for better cars. Card fills a PosterCard with its pictures and words; Build then hands both
 * cards, the backdrop and the HUD's burst to an IntroductionPanelController, which the close
 * buttons call back.
 */
using static Loopline.Game.WagonCapacity;

namespace Loopline.Content;

/// <summary>The popups that introduce the second train and the car-tier button.</summary>
public static class IntroductionScreen
{
    public static void Build(Camera camera, Hud hud)
    {
        var canvas = Canvas.Create("Introductions", camera, CanvasOrder.POPUP);
        var backdrop = Theme.Dimmer(canvas.Rect).Hidden();
        var newTrain = Card(
            canvas, "NEW TRAIN!", OfferPosters.NewTrain, TrainPictures.Pair(Tier1, Tier4),
            "A SECOND TRAIN\n<size=56>has joined your line!</size>");
        var carTier = Card(
            canvas, "BETTER CARS!", OfferPosters.UpgradeCars, TrainPictures.Steps(Tier1, Tier4, Tier8),
            "UPGRADE NEW CARS\n<size=56>by watching videos!</size>");
        var controller = canvas.SceneObject.Add(new IntroductionPanelController(new IntroductionView
        {
            NewTrainPanel = newTrain.Rect,
            CarTierPanel = carTier.Rect,
            Backdrop = backdrop.SceneObject,
            UnlockParticle = hud.CarTierBurst,
        }));
        // The buttons come last because their handlers are methods of the controller, which itself
        // needs the finished cards. Each card closes through its own method.
        newTrain.AddButton("Close", "ALL ABOARD!", Icons.Train, Tone.Green).Clicked += controller.CloseTrainIntroPanel;
        carTier.AddButton("Close", "GOT IT!", Icons.Star, Tone.Green).Clicked += controller.CloseWagonUpgradeIntroPanel;
    }

    private static PosterCard Card(Canvas canvas, string title, Sprite scene, Sprite hero, string message)
    {
        var card = PosterCard.Build(canvas.Rect, title);
        (card.Scene.Sprite, card.Hero.Sprite, card.Message.Text) = (scene, hero, message);
        return card;
    }
}
