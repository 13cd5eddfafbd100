/*
 * Makes five hidden buttons in slots at the screen's edges, hands them all to one
 * OfferRWButtonPanel, and returns each one's transform under its UpgradeType, so that a closing
 * offer can find where to fly. The panel is added to the rules object, which stands outside the
 * HUD's canvas and so stays active when a visit deactivates the buttons.
 */
namespace Loopline.Content;

/// <summary>The buttons by which an offer that has been seen can be taken again.</summary>
public static class PinnedOffers
{
    private static readonly Sprite MergedCar = Icons.CarIn(Tone.Gold);

    public static IReadOnlyList<ButtonInfo> Build(Transform parent, SceneObject rules)
    {
        var speed = ForVideo(Right(0), "PinnedSpeed", Icons.Bolt, RWButtonType.SpeedBoost, EventMessageType.speed_offer_pinned_rw_button);
        var income = ForVideo(Right(1), "PinnedIncome", Icons.Coin, RWButtonType.Income, EventMessageType.income_offer_pinned_rw_button);
        var mergedCar = ForVideo(
            Right(2), "PinnedMergedCar", MergedCar, RWButtonType.ExtraMergedCar,
            EventMessageType.extra_merged_car_pinned_rw_button, "+1 CAR");
        var fever = ForVideo(
            Left(3), "PinnedFever", Icons.Flame, RWButtonType.FeverOffer, EventMessageType.fever_mode_pinned_ui_button, "FEVER");
        // Goes straight to Pin, so it carries no video badge as the other four do.
        var spin = Pin(Left(2), "PinnedSpin", Icons.Wheel, RWButtonType.SpinPanelOffer, EventMessageType.spin_open_button, "SPIN");

        rules.Add(new OfferRWButtonPanel([speed, income, mergedCar, fever, spin]));
        return
        [
            new(UpgradeType.Speed, speed.Transform),
            new(UpgradeType.Income, income.Transform),
            new(UpgradeType.Merge, mergedCar.Transform),
            new(UpgradeType.FeverMode, fever.Transform),
            new(UpgradeType.SpinPanel, spin.Transform),
        ];

        // Counts rows from below the station buttons. Row 0 becomes 1.6, a depth of 240 + 140 *
        // 1.6 = 464, or 604 in a tall phone, where the back arrow takes one row more.
        RectTransform Right(int row) =>
            EdgeSlot.Right(parent, "PinnedSlot", StationButtons.ROWS + row, tallPhoneRow: StationButtons.TALL_PHONE_ROWS + row);

        // Rows 0 and 1 of this edge hold the shop and the leaderboard, and row 4 the automatic-tap
        // and car-tier buttons, which leaves 2 and 3.
        RectTransform Left(int row) => EdgeSlot.Left(parent, "PinnedSlot", row);
    }

    private static OfferRWButton ForVideo(
        Transform slot, string name, Sprite icon, RWButtonType offer, EventMessageType report, string? caption = null)
    {
        var pinned = Pin(slot, name, icon, offer, report, caption);
        Theme.Icon(pinned.Transform, Icons.Video, 48).At(Anchor.TopLeft, 12, -18).Tilted(10);
        return pinned;
    }

    /// <summary>Without a caption the button shows its offer's factor.</summary>
    private static OfferRWButton Pin(Transform slot, string name, Sprite icon, RWButtonType offer, EventMessageType report, string? caption)
    {
        var button = Theme.TileButton(slot, name, caption ?? "", icon, OfferTones.Of(offer), Hud.TILE).Hidden();
        var burst = Effects.UnlockBurst(button.Rect);
        // The label is handed over only when it was left empty. With a fixed caption such as FEVER
        // this is null, so the button is given no label to write a factor into.
        var factor = caption is null ? button.Caption : null;
        return button.SceneObject.Add(new OfferRWButton(offer, report, button.Button, burst, factor));
    }
}
