using System.ComponentModel;

namespace Loopline.Game;

/// <summary>What an upgrade does. The description is its button's caption and its analytics value.</summary>
public enum UpgradeType
{
    [Description("ADD CAR")]
    Wagon,

    [Description("EXPAND\nAREA")]
    Floor,

    [Description("SPEED")]
    Speed,

    [Description("MERGE")]
    Merge,

    [Description("ADD\nSTOP")]
    Stop,

    [Description("Income")]
    Income,

    [Description("FeverMode")]
    FeverMode,

    [Description("SpinPanel")]
    SpinPanel,
}
