namespace Loopline.Game;

/// <summary>How the items of a sub tab are obtained: for videos, by a paid draw, or only as gifts of the game.</summary>
public enum BuyType
{
    Ad,
    RandomUnlock,
    Progress,
}
