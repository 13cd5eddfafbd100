namespace Loopline.Game;

/// <summary>The parts of the wheel's popup.</summary>
public sealed record WheelView
{
    /// <summary>The whole popup, on its own object.</summary>
    public required CanvasGroup Panel { get; init; }

    /// <summary>The frame with everything on it and the buttons around it, at scale 1.</summary>
    public required Transform WheelPart { get; init; }

    /// <summary>The turning disc.</summary>
    public required Transform Wheel { get; init; }

    public required Transform Indicator { get; init; }

    /// <summary>Clockwise from the pointer.</summary>
    public required IReadOnlyList<WheelSlot> Slots { get; init; }

    public required IReadOnlyList<WheelLight> Lights { get; init; }

    public required Button FreeSpinButton { get; init; }

    public required Button SpinAdButton { get; init; }

    public required Button ClaimButton { get; init; }

    public required Template<CoinAnimation> CoinAnimation { get; init; }

    /// <summary>Presents the prize that was just won; with none, takes the last one away.</summary>
    public required Action<WheelSlotInfo?> ShowPrize { get; init; }
}
