/*
 * Assembles the popup layer by layer and hands its parts to WheelOfFortune. Within the frame the
 * order of creation is the order of drawing, so the lines that add the parts cannot be freely
 * moved. The view carries what the wheel has to turn, light or show, and the button clicks go
 * straight to the wheel's methods. Nothing is kept here after Build returns.
 */
namespace Loopline.Content;

/// <summary>The popup of the wheel of fortune.</summary>
public static class WheelScreen
{
    private const float WHEEL_Y = 30;
    private const float BUTTON_Y = -750;

    /// <summary>The boost texts bring their own sizes, so every slot's text is set large and scaled to the disc.</summary>
    private const float TEXT_SCALE = 0.6f;

    public static void Build(Camera camera, Hud hud)
    {
        var canvas = Canvas.Create("WheelOfFortune", camera, CanvasOrder.POPUP);
        var panel = Theme.Sheet(canvas.Rect, "Panel", active: false);
        Theme.Dimmer(panel);
        var stage = Theme.Group(panel, "Stage");
        stage.SceneObject.Add(new ObjectSizeSetter(lowPhone: new(0, 0, 0.98f), highPhone: new(0, -20), tablet: new(0, 0)));

        // The wheel and its buttons pop in together and shrink away together.
        var popup = Theme.Group(stage, "Popup");
        var frame = Theme.Group(popup, "Frame").At(0, WHEEL_Y);
        Theme.Sunburst(frame, 2100, Tone.Purple.Light.WithAlpha(0.7f));
        Part(frame, WheelArt.Stand).At(0, -530);
        var disc = Part(frame, WheelArt.Disc).Rect;
        // A sibling of the disc and not its child, so it stays under the pointer while the disc
        // turns. It dims the slots' icons and texts too, as they are children of the disc before
        // it.
        var spotlight = Part(frame, WheelArt.Spotlight);
        Part(frame, WheelArt.Frame);
        // ToList creates the bulbs at this point, above the frame and below the hub. Left as a
        // lazy query, they would be made later and again at each reading.
        var lights = Enumerable.Range(0, WheelArt.BULBS).Select(index => Bulb(frame, index)).ToList();
        Part(frame, WheelArt.Hub);
        // The tongue's tip is drawn 114 below its middle, so it comes down to about 406 and
        // reaches into the disc of radius 436.
        var pointer = Part(frame, WheelArt.Pointer).At(0, 520);
        Theme.Ribbon(frame, "LUCKY WHEEL", 800, Tone.Purple).At(0, 680);
        // Added last, so that the card covers the hub, the pointer and the ribbon.
        var prize = new WheelPrizeCard(frame, spotlight);

        // The three buttons share one place, so showing two at once would lay one over the other.
        var freeSpin = Theme.PrimaryButton(popup, "FreeSpin", "FREE SPIN", Icons.Wheel).At(0, BUTTON_Y);
        var videoSpin = Theme.VideoButton(popup, "SPIN", "VideoSpin").At(0, BUTTON_Y);
        var claim = Theme.PrimaryButton(popup, "Claim", "CLAIM", Icons.Check).At(0, BUTTON_Y);
        var close = Theme.CloseButton(popup).At(450, 570);

        var view = new WheelView
        {
            Panel = panel.SceneObject.Add(new CanvasGroup()),
            WheelPart = popup,
            Wheel = disc,
            Indicator = pointer.Rect,
            Slots = [.. Enumerable.Range(0, WheelArt.SLOTS).Select(index => Slot(disc, index))],
            Lights = lights,
            FreeSpinButton = freeSpin.Button,
            SpinAdButton = videoSpin.Button,
            ClaimButton = claim.Button,
            CoinAnimation = CoinBurst.Template(hud.MoneyIcon),
            ShowPrize = prize.Show,
        };
        var wheel = canvas.SceneObject.Add(new WheelOfFortune(view, WheelTable.Build()));
        freeSpin.Clicked += wheel.FreeSpin;
        videoSpin.Clicked += wheel.WheelRewardAd;
        claim.Clicked += wheel.ClaimButton;
        close.Clicked += wheel.ExitButton;
    }

    private static Image Part(Transform parent, Sprite art) => Theme.Image(parent, art, art.Size.X, art.Size.Y);

    private static WheelLight Bulb(Transform frame, int index)
    {
        // Both this place and BulbAt count y upwards, so nothing is negated here as it is when the
        // frame is painted.
        var place = WheelArt.BulbAt(index);
        var glow = Part(frame, WheelArt.LitBulb).At(place.X, place.Y);
        return glow.SceneObject.Add(new WheelLight(glow));
    }

    private static WheelSlot Slot(Transform disc, int index)
    {
        var slot = Theme.Group(disc, "Slot");
        // Positive angles turn anticlockwise, so the minus lays the slots out clockwise, in step
        // with the painted wedges. Slot 0 stands at the top.
        slot.LocalEulerAngles = Vector3.UnitZ * (-index * WheelOfFortune.SLOT_DEGREES);
        var icon = Theme.Icon(slot, Icons.Coin, 156).At(0, 338);

        // A boost's text begins with blank lines. Standing on the floor of a tall box, it leaves them outside the disc.
        var style = TextStyles.Outlined(78).Aligned(Anchor.Bottom) with { LineSpacing = 0.8f };
        var label = Theme.Label(slot, "", style, 400, 1600);
        // The pivot is set before the place and the scale, so both work from the bottom edge. The
        // text's floor stays at 213 from the middle, while the box shrinks from 1600 to 960 high.
        label.Rect.Pivot = Anchor.Bottom;
        label.At(0, 213).Rect.LocalScale = new Vector3(TEXT_SCALE);
        return slot.SceneObject.Add(new WheelSlot(label, icon));
    }
}
