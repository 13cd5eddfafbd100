/*
 * Builds the offer popup from a PosterCard and gives its parts to an OfferPanelController, along
 * with the art of all offers and the HUD's pinned buttons. The card is built blank because one
 * panel serves every offer.
 */
namespace Loopline.Content;

/// <summary>The panel on which an offer is taken or declined.</summary>
public static class OfferScreen
{
    public static void Build(Camera camera, Hud hud)
    {
        var canvas = Canvas.Create("Offer", camera, CanvasOrder.POPUP);
        var backdrop = Theme.Dimmer(canvas.Rect).Hidden();
        var card = PosterCard.Build(canvas.Rect, "SPECIAL OFFER");
        var video = card.AddButton("WatchVideo", "GET IT FREE", Icons.Video, Tone.Orange);
        // AddButton fixes the place of its button, so this one lies exactly over the video button;
        // only one of them can be seen whole at a time.
        var claim = card.AddButton("Claim", "CLAIM", Icons.Gift, Tone.Green);
        // A child of the poster, so that SealPlace, measured from the poster's top left, applies
        // to it. Its y is negated below because the interface counts upward.
        var count = Theme.Label(card.Scene.Rect, "", TextStyles.Outlined(84).On(Tone.Red), 130, 110);

        canvas.SceneObject.Add(new OfferPanelController(new OfferPanelView
        {
            Panel = card.Rect.SceneObject.Add(new CanvasGroup()),
            Backdrop = backdrop.SceneObject,
            VideoButton = video.Button,
            ClaimButton = claim.Button,
            NoThanksButton = Theme.NoThanksButton(card.Rect).At(Anchor.Bottom, 0, -64).Hidden().Button,
            OfferBG = card.Scene,
            VideoButtonImage = video.Icon,
            ClaimButtonImage = claim.Icon,
            DescriptionImage = card.Hero,
            DescriptionText = card.Message,
            MultiplierText = count.At(Anchor.TopLeft, Poster.SealPlace.X, -Poster.SealPlace.Y).Tilted(-8),
            Assets = OfferArt.All,
            ButtonInfos = hud.PinnedButtons,
        }));
    }
}
