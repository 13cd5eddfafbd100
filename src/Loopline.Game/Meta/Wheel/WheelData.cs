using Vantrel;

namespace Loopline.Game;

/// <summary>One slot of the wheel: its prize, and its weight in a draw.</summary>
public sealed record WheelSlotInfo(WheelSlotType wheelSlotType, int chance, Sprite icon, int amount = 0)
{
    /// <summary>The item name of a train slot's skin.</summary>
    public string Name { get; init; } = "";

    /// <summary>The slot's share as a designer reads it, such as "10/40".</summary>
    public string ChanceString { get; init; } = "";

    public bool IsMoney => wheelSlotType is WheelSlotType.MoneyLow or WheelSlotType.MoneyMid or WheelSlotType.MoneyHigh;
}

/// <summary>The wheel's slots, clockwise from the pointer, and the skins that its train slot offers in turn.</summary>
public sealed class WheelData(WheelSlotInfo[] wheelSlots, string[] trainFunnel)
{
    public WheelSlotInfo[] WheelSlots => wheelSlots;

    public IReadOnlyList<string> TrainFunnel => trainFunnel;

    /// <summary>As of the last <see cref="Change"/>.</summary>
    public int TotalChance { get; private set; }

    /// <summary>Works out the total and every slot's share of it, for whoever tunes the chances.</summary>
    public void Change()
    {
        TotalChance = wheelSlots.Sum(slot => slot.chance);
        for (var i = 0; i < wheelSlots.Length; i++)
        {
            wheelSlots[i] = wheelSlots[i] with { ChanceString = $"{wheelSlots[i].chance}/{TotalChance}" };
        }
    }

    public WheelData Copy() => new([.. wheelSlots], trainFunnel);

    /// <summary>The first slot of the type, or -1.</summary>
    public int IndexOf(WheelSlotType type) => wheelSlots.FindIndex(slot => slot.wheelSlotType == type);

    /// <summary>Draws a slot's index by the weights.</summary>
    public int GetRandomWheel()
    {
        var left = Chance.Range(0, wheelSlots.Sum(slot => slot.chance));
        for (var i = 0; i < wheelSlots.Length; i++)
        {
            left -= wheelSlots[i].chance;
            if (left < 0)
            {
                return i;
            }
        }

        Log.ErrorMessage("Null Prize");
        return 0;
    }
}
