/*
 * Builds the shop's introduction popup on a canvas of its own and the shop tile in the HUD's slot,
 * then hands both to one ShopOpenButton through a ShopOpenView. The backdrop and the tile start
 * hidden, and no click handlers are attached here.
 */
namespace Loopline.Content;

/// <summary>The HUD's shop button, and the popup that introduces it.</summary>
public static class ShopIntroduction
{
    public static void Build(Camera camera, Hud hud)
    {
        var canvas = Canvas.Create("ShopIntroduction", camera, CanvasOrder.POPUP);
        var backdrop = Theme.Dimmer(canvas.Rect).Hidden();
        var card = PosterCard.Build(canvas.Rect, "NEW SHOP!");
        card.Scene.Sprite = ShopArt.Opening;
        card.Hero.Sprite = TrainPictures.Train(MetroType.Bunny);
        card.Message.Text = "THE SHOP IS OPEN\n<size=56>Collect faster trains!</size>";
        // The tile lives in the HUD, not on the popup's canvas, so the component on that canvas
        // controls an object outside its own tree.
        var open = Theme.TileButton(hud.ShopSlot, "Shop", "SHOP", Icons.Shop, Tone.Pink, Hud.TILE).Hidden();
        canvas.SceneObject.Add(new ShopOpenButton(new ShopOpenView
        {
            OpenButton = open.Button,
            UnlockParticle = Effects.UnlockBurst(open.Rect),
            IntroBackdrop = backdrop.SceneObject,
            IntroPanel = card.Rect.SceneObject,
            GoButton = card.AddButton("GoToShop", "GO TO SHOP", Icons.Shop, Tone.Green).Button,
            NoThanksButton = Theme.NoThanksButton(card.Rect).At(Anchor.Bottom, 0, -64).Button,
        }));
    }
}
