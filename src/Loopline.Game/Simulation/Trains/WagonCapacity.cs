namespace Loopline.Game;

/// <summary>A car's tier: its level and the key of its earnings. Saved as the number.</summary>
public enum WagonCapacity
{
    Locomotive = -1,
    Tier1 = 1,
    Tier2 = 5,
    Tier3 = 25,
    Tier4 = 125,
    Tier5 = 625,
    Tier6 = 3125,
    Tier7 = 15625,
    Tier8 = 78125,
    Tier9 = 390625,
}
