namespace Loopline.Content;

/// <summary>The colour by which an offer is known on its pinned button and on the ring timer.</summary>
public static class OfferTones
{
    public static IReadOnlyDictionary<RWButtonType, Tone> All { get; } = new Dictionary<RWButtonType, Tone>
    {
        [RWButtonType.AutoTapOffer] = Tone.Purple,
        [RWButtonType.Income] = Tone.Green,
        [RWButtonType.VIPCustomer] = Tone.Orange,
        [RWButtonType.SpeedBoost] = Tone.Blue,
        [RWButtonType.ExtraMergedCar] = Tone.Purple,
        [RWButtonType.FeverOffer] = Tone.Gold,
        [RWButtonType.BonusWagonIncomeOffer] = Tone.Pink,
        [RWButtonType.UpgradeWagonsOffer] = Tone.Green,
        [RWButtonType.xWagonOffer] = Tone.Teal,
        [RWButtonType.SpinPanelOffer] = Tone.Teal,
    };

    public static Tone Of(RWButtonType offer) => All[offer];
}
