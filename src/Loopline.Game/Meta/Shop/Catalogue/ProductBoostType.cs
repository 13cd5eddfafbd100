using System.ComponentModel;

namespace Loopline.Game;

/// <summary>What an item's label says it boosts. The description is the caption.</summary>
public enum ProductBoostType
{
    [Description("SPEED")]
    Speed,

    [Description("INCOME")]
    Income,
}
