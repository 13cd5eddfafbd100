using System.ComponentModel;

namespace Loopline.Game;

/// <summary>A prize of the wheel of fortune. The description is its analytics name.</summary>
public enum WheelSlotType
{
    [Description("spin_gift_money")]
    MoneyLow,

    [Description("spin_gift_money")]
    MoneyMid,

    [Description("spin_gift_money")]
    MoneyHigh,

    [Description("spin_gift_train")]
    Train,

    [Description("spin_gift_income_boost")]
    X2Income,

    [Description("spin_gift_speed_boost")]
    X3Speed,

    [Description("spin_gift_fever_mode")]
    FeverMode,
}
