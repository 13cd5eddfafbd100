using static Loopline.Game.WheelSlotType;

namespace Loopline.Content;

/// <summary>The prizes of the wheel of fortune. The chances add up to 100, so each reads as a percentage.</summary>
public static class WheelTable
{
    public static WheelData Build() => new(
        [
            new(MoneyHigh, chance: 6, WheelArt.Chest, amount: 5000),
            new(X3Speed, chance: 13, Icons.Bolt),
            new(MoneyLow, chance: 18, WheelArt.Coins, amount: 500),
            new(FeverMode, chance: 10, Icons.Flame),
            new(MoneyMid, chance: 14, Icons.MoneyBag, amount: 2000),
            new(X2Income, chance: 13, Icons.Income),
            new(MoneyLow, chance: 16, Icons.Banknotes, amount: 800),
            new(Train, chance: 10, Icons.Train),
        ],
        [nameof(MetroType.Dragon), nameof(MetroType.Unicorn)]);
}
