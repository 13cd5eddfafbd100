namespace Loopline.Game;

/// <summary>The pieces of the shop's screen.</summary>
public sealed record ShopView
{
    public required Image Sky { get; init; }

    public required Image TabBox { get; init; }

    public required Image MoneyIcon { get; init; }

    /// <summary>The frame that is put on the selected item's cell.</summary>
    public required Transform Highlight { get; init; }

    public required Label InfoText { get; init; }

    public required IReadOnlyList<TabButton> Tabs { get; init; }

    /// <summary>In the order of <see cref="SubShopType"/>.</summary>
    public required IReadOnlyList<SubTabButton> SubTabs { get; init; }

    /// <summary>Page after page; a cell's parent is its page.</summary>
    public required IReadOnlyList<ShopCellView> Cells { get; init; }

    public required PagedView Pages { get; init; }

    /// <summary>The marks that show which page is in front; they take the sub tab's tint.</summary>
    public required IReadOnlyList<Graphic> PageIndex { get; init; }

    public required Button ExitButton { get; init; }

    public required PricedButton RandomUnlock { get; init; }

    public required PricedButton FreeMoney { get; init; }

    /// <summary>Points at the draw button until the first draw.</summary>
    public required SceneObject Hand { get; init; }

    /// <summary>Covers the screen during a draw.</summary>
    public required SceneObject ClickBlocker { get; init; }

    public required Template<CoinAnimation> CoinBurst { get; init; }

    public required ShopObjectsController Preview { get; init; }
}

/// <summary>A button with an amount on it, and the group that dims it.</summary>
public sealed record PricedButton(Button Button, Label Amount, CanvasGroup Group);

/// <summary>The pieces of one item cell.</summary>
public sealed record ShopCellView
{
    /// <summary>On the cell's root.</summary>
    public required Button Button { get; init; }

    public required Image Background { get; init; }

    public required Image Picture { get; init; }

    /// <summary>Shown while the cell holds no item.</summary>
    public required SceneObject Vacancy { get; init; }

    public required SceneObject Lock { get; init; }

    public required Button VideoButton { get; init; }

    public required Label VideoCount { get; init; }

    public required Button MoneyButton { get; init; }

    public required Label Price { get; init; }

    /// <summary>The boost label's root, which is shown, hidden and moved.</summary>
    public required RectTransform Boost { get; init; }

    public required Label BoostText { get; init; }

    public required Vector2 BoostPosition { get; init; }

    /// <summary>Where the label sits above a video or money button.</summary>
    public required Vector2 BoostPositionWithArea { get; init; }
}
