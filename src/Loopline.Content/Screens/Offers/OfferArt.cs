/*
 * Pairs each listed offer with its poster, an optional hero picture and optional words, as the
 * asset list that OfferScreen gives to its controller. Art fills in what the entries share, so an
 * entry states only what differs. Since the list is made once, the posters and train pictures are
 * fetched when this class is first used.
 */
using static Loopline.Game.WagonCapacity;

namespace Loopline.Content;

/// <summary>The illustration of each offer, and the words of those that bring none.</summary>
public static class OfferArt
{
    /// <summary>
    /// An offer is identified by its RWButtonType, not by its position. The spin offer replaces the
    /// shared video icon with a gift by means of a with expression.
    /// </summary>
    public static IReadOnlyList<OfferItemAsset> All { get; } =
    [
        Art(RWButtonType.Income, OfferPosters.Income, Icons.MoneyBag),
        Art(RWButtonType.AutoTapOffer, OfferPosters.AutoTap, TrainPictures.Consist(MetroType.Normal, Tier4, Tier4)),
        Art(RWButtonType.SpeedBoost, OfferPosters.Speed, TrainPictures.Consist(MetroType.YHT, Tier1, Tier1)),
        Art(RWButtonType.VIPCustomer, OfferPosters.Vip, TrainPictures.VipParty, "<color=#D98200>VIP</color> CUSTOMERS\npay bigger fares!"),
        Art(RWButtonType.ExtraMergedCar, OfferPosters.MergedCar, TrainPictures.Car(Tier5),
            "GET <color=#8A3FEA>ONE MORE</color>\nof your best car!"),
        Art(RWButtonType.TrainSkinOffer, OfferPosters.Shark, TrainPictures.Locomotive(MetroType.Shark, Tier2),
            "UNLOCK THE\n<size=84><color=#1B7BE0>SHARK</color> TRAIN</size>"),
        Art(RWButtonType.NewTrainUnlockOffer, OfferPosters.NewTrainCars, TrainPictures.Consist(MetroType.Normal, Tier1, Tier4, Tier8)),
        Art(RWButtonType.FreeCarsOffer, OfferPosters.FreeCars, hero: null),
        Art(RWButtonType.FeverOffer, OfferPosters.Fever, TrainPictures.Consist(MetroType.Normal, Tier9, Tier9)),
        Art(RWButtonType.BonusWagonIncomeOffer, OfferPosters.BonusCar, TrainPictures.BonusCar),
        Art(RWButtonType.UpgradeWagonsOffer, OfferPosters.UpgradeCars, TrainPictures.Steps(Tier1, Tier4, Tier8)),
        Art(RWButtonType.xWagonOffer, OfferPosters.ExtraCars, TrainPictures.Consist(MetroType.Normal, Tier6, Tier2, Tier5, Tier7)),
        Art(RWButtonType.NewMapFreeCarsOffer, OfferPosters.NewStation, TrainPictures.Consist(MetroType.Normal, Tier5, Tier1, Tier1)),
        Art(RWButtonType.SpinPanelOffer, OfferPosters.Spin, OfferPosters.PrizeWheel) with { OfferButtonSprite = Icons.Gift },
    ];

    /// <summary>
    /// A null hero leaves the card without a picture of its own, as for the free cars, and omitted
    /// words become an empty string, never null.
    /// </summary>
    private static OfferItemAsset Art(RWButtonType offer, Sprite poster, Sprite? hero, string words = "") =>
        new(offer, poster, Icons.Video) { DescriptionSprite = hero, OfferDescription = words };
}
