/*
 * Fills one slot of the wheel from its prize data: a boost is shown as text alone, with its
 * multiplier read from the remote settings during Init, and other prizes as an icon with a short
 * text.
 */
namespace Loopline.Game;

/// <summary>Shows one prize on the disc.</summary>
public sealed class WheelSlot(Label labelText, Image icon) : Component
{
    public void Init(WheelSlotInfo slotInfo)
    {
        icon.Sprite = slotInfo.icon;
        // Set in both directions, so a slot that showed a boost gets its icon back when Init gives
        // it another prize.
        icon.SceneObject.SetActive(slotInfo.wheelSlotType is not (WheelSlotType.X2Income or WheelSlotType.X3Speed));
        labelText.Text = slotInfo.wheelSlotType switch
        {
            WheelSlotType.Train => "TRAIN",
            WheelSlotType.X2Income => Boost("INCOME", RemoteManager.Instance.IncomeOfferMultiplier),
            WheelSlotType.X3Speed => Boost("SPEED", RemoteManager.Instance.SpeedOfferMultiplier),
            WheelSlotType.FeverMode => "FEVER",
            _ => CalcUtils.FormatNumber(slotInfo.amount),
        };
    }

    private static string Boost(string name, int multiplier) =>
        $"\n\n\n\n\n\n\n\n<size=80>{name}</size>\n<size=150><color=#FFD400>X{multiplier}</color></size>";
}
