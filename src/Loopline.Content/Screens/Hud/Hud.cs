namespace Loopline.Content;

/// <summary>The places on the HUD that other screens use.</summary>
public sealed record Hud
{
    /// <summary>The side of a button at the screen's edge.</summary>
    public const float TILE = 132;

    public required Canvas Canvas { get; init; }

    /// <summary>Shown in the HUD's place during a visit; empty and inactive at first.</summary>
    public required Canvas NeighbourCanvas { get; init; }

    /// <summary>Where bursts of coins land.</summary>
    public required Transform MoneyIcon { get; init; }

    public required RectTransform ShopSlot { get; init; }

    public required RectTransform LeaderboardSlot { get; init; }

    /// <summary>What a closing offer may fly into.</summary>
    public required IReadOnlyList<ButtonInfo> PinnedButtons { get; init; }

    /// <summary>The burst on the car-tier button.</summary>
    public required ParticleSystem CarTierBurst { get; init; }
}
