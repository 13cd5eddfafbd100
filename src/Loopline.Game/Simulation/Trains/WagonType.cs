namespace Loopline.Game;

/// <summary>What a member of a train is.</summary>
public enum WagonType
{
    NormalWagon,

    /// <summary>The headlight object at the front, which is neither saved nor merged.</summary>
    Locomotive,
    BonusWagon,
}
