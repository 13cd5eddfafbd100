/*
 * Opens and closes the wheel's panel and prepares it for a spin. A status raised on
 * ActionManager.OnSpinPanelStatusChanged drives both: Start shows the panel, animates it, picks
 * the button to offer and fills the slots, and any other status hides it. Leaving by either button
 * starts a waiting boost and then raises Complete, which comes back here to close the panel. The
 * spin shares this class's disc turn, button choice and tween ids.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>The wheel of fortune: a free first spin that lands on money, then a spin for every video.</summary>
public sealed partial class WheelOfFortune(WheelView view, WheelData wheelData) : Behaviour
{
    private const string FIRST_SPIN = "FirstSpin";
    /// <summary>
    /// The buttons' pulses have an id of their own, so a spin can pause them while the bulbs go on
    /// blinking.
    /// </summary>
    private const string WHEEL_TWEENS = "WheelTweens";
    private const string BUTTON_TWEENS = "WheelButtonTweens";
    private const float OPENING_SECONDS = 0.61f;
    private const float OPENING_DEGREES = 720;
    private const float PULSE_SCALE = 1.15f;

    private readonly Button[] actionButtons = [view.SpinAdButton, view.ClaimButton, view.FreeSpinButton];

    /// <summary>This scene's copy of the table; the train slot changes on it.</summary>
    public WheelData Data { get; } = wheelData.Copy();

    private static ShopDataManager Shop => ShopManager.Instance!.ShopDataManager;

    public void ClaimButton() => Leave(EventMessageType.spin_panel_claim_button);

    public void ExitButton() => Leave(EventMessageType.spin_panel_exit_button);

    protected override void OnCreate()
    {
        // Closing at creation puts the panel in its hidden state before any status arrives.
        SetActivePanel(false);
        ObjectSizeSetter.SetSizesBelow(SceneObject);
        ActionManager.OnSpinPanelStatusChanged += OnSpinPanelStatusChanged;
    }

    private void OnSpinPanelStatusChanged(CallbackStatus status)
    {
        var isOpening = status == CallbackStatus.Start;
        SetActivePanel(isOpening);
        ActionManager.SetOfferActive?.Invoke(RWButtonType.SpinPanelOffer, isOpening ? PanelProcessType.Add : PanelProcessType.Remove);
    }

    private void SetActivePanel(bool isOpen)
    {
        // The blinks and pulses loop forever, so each change of state kills the old ones first;
        // otherwise every opening would add another set. Their OnKill handlers darken the bulbs
        // and reset the buttons' scale.
        Tween.Kill(WHEEL_TWEENS);
        Tween.Kill(BUTTON_TWEENS);
        view.ShowPrize(null);
        view.Panel.SceneObject.SetShown(isOpen, view.WheelPart);
        if (!isOpen)
        {
            return;
        }

        AnimateOpening();
        // A stored 0 means that the free spin has not been used.
        Offer(Preferences.GetInt(FIRST_SPIN) == 0 ? view.FreeSpinButton : view.SpinAdButton);
        AnalyticsHub.Instance.AnyButtonTappedEvent(EventMessageType.spin_open_button);
        // This has to precede the loop below, which hands each slot its info; afterwards the train
        // slot would still show the old prize.
        RefreshTrainSlot();
        foreach (var (slot, info) in view.Slots.Zip(Data.WheelSlots))
        {
            slot.Init(info);
        }
    }

    private void AnimateOpening()
    {
        foreach (var (index, light) in view.Lights.Index())
        {
            // The delays spread one blink over the whole rim: with 8 bulbs they are 0.25 seconds
            // apart, and bulb 4 starts after 1 second.
            light.Blink(index * WheelLight.BLINK_SECONDS / view.Lights.Count).WithId(WHEEL_TWEENS);
        }

        foreach (var button in actionButtons)
        {
            button.Transform.ScaleTo(PULSE_SCALE, OPENING_SECONDS).Looped(Tween.FOREVER, Loop.Yoyo)
                .WithId(BUTTON_TWEENS)
                .OnKill(() => button.Transform.LocalScale = Vector3.One);
        }

        // Input stays off until the wheel has popped in, so a spin cannot start while the opening
        // still turns the disc.
        view.Panel.IsInteractive = false;
        view.WheelPart.PopIn(Vector3.One, OPENING_SECONDS).WithId(WHEEL_TWEENS).OnComplete(() => view.Panel.IsInteractive = true);
        // Two whole turns, so the first slot ends under the pointer again.
        TurnDisc(OPENING_DEGREES, OPENING_SECONDS).Eased(Ease.OutBack).WithId(WHEEL_TWEENS);
    }

    /// <summary>Turns the disc anticlockwise, from where its first slot is under the pointer.</summary>
    private Tween TurnDisc(float degrees, float seconds)
    {
        // Without this reset a turn would add to the last one: after a stop on slot 3, the next
        // spin would land 135 degrees off its prize.
        view.Wheel.LocalRotation = Quaternion.Identity;
        return view.Wheel.SpinBy(Vector3.UnitZ * degrees, seconds);
    }

    /// <summary>Shows this one of the three buttons under the wheel, or none.</summary>
    private void Offer(Button? shown) => actionButtons.ForEach(button => button.SceneObject.SetActive(button == shown));

    /// <summary>Puts the next unowned skin in the train slot, which becomes a second high money prize when there is none.</summary>
    private void RefreshTrainSlot()
    {
        // IndexOf answers -1 when the table has no train slot, which is also the case once a money
        // prize has replaced it.
        if (Data.IndexOf(WheelSlotType.Train) is >= 0 and var index)
        {
            // If the funnel is A, B, C and only A is owned, the slot offers B and keeps its
            // weight. When all are owned it takes over the high money slot's whole record, weight
            // included, so that slot must exist.
            Data.WheelSlots[index] = Data.TrainFunnel.FirstOrDefault(item => !Shop.GetIsBuy(item)) is { } skin
                ? Data.WheelSlots[index] with { Name = skin, icon = ShopManager.Instance!.ShopProducts.GetSprite(ShopType.Train, skin) }
                : Data.WheelSlots[Data.IndexOf(WheelSlotType.MoneyHigh)];
        }
    }

    private void Leave(EventMessageType button)
    {
        AnalyticsHub.Instance.AnyButtonTappedEvent(button);
        // The boost is cleared before it starts, so leaving again cannot start it twice.
        if (waitingBoost is { } boost)
        {
            waitingBoost = null;
            ActionManager.RWButtonStatus?.Invoke(boost, CallbackStatus.Start);
        }

        ActionManager.OnSpinPanelStatusChanged?.Invoke(CallbackStatus.Complete);
    }
}
