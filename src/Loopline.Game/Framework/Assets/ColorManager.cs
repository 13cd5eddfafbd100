namespace Loopline.Game;

/// <summary>The colour of the money that a car tier earns.</summary>
public sealed record GhostMoneyColor(WagonCapacity capacity, Color moneyColor);

/// <summary>The colours of the floating money texts.</summary>
public sealed class ColorManager : ManagerAsset
{
    public required IReadOnlyList<GhostMoneyColor> ghostMoneyColors;

    /// <summary>The tier's colour, or the last one for a tier without an entry.</summary>
    public Color GetMoneyColor(WagonCapacity capacity) =>
        (ghostMoneyColors.FirstWith(static row => row.capacity, capacity) ?? ghostMoneyColors[^1]).moneyColor;
}
