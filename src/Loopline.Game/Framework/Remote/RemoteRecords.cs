namespace Loopline.Game;

/// <summary>An offer of the rotation: the seconds before it is first shown, and between later showings.</summary>
public sealed record OfferRemoteInfo(RWButtonType offerType, int firstOfferTime, int offerTime);

/// <summary>The floor at which a station gets its next train.</summary>
public sealed record NewTrainInfo(MetroStationType stationType, int unlockValue);

/// <summary>The price of the station that follows <paramref name="mapType"/>.</summary>
public sealed record MapPrice(MetroStationType mapType, int purchasePrice);

/// <summary>An amount per car tier: the fare that it earns, or the videos that the next tier costs.</summary>
public sealed record CashEarnFunnel(WagonCapacity wagonCapacity, int wagonCashEarnAmount);

/// <summary>The speed factor of a skin.</summary>
public sealed record TrainSpeedRemoteFunnel(MetroType metroType, float speedMultiplier);

/// <summary>How many cars a floor holds.</summary>
public sealed record FloorRemoteFunnel(MetroStationType station, int floorIndex, int floorCapacity);

/// <summary>A floor number per station: where its second price list begins, or its highest floor.</summary>
public sealed record PriceDifficulty(MetroStationType stationType, int difficultyValue);

/// <summary>The price curve of one upgrade on one station.</summary>
public sealed record PriceInfo(MetroStationType stationType, UpgradeType upgradeType, int initialPrice, int priceIncrementAmount);
