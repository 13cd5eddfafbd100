namespace Loopline.Game;

/// <summary>The art of one kind of offer.</summary>
public sealed record OfferItemAsset(RWButtonType OfferType, Sprite OfferBG, Sprite OfferButtonSprite)
{
    /// <summary>Shown for an offer that has no text in <see cref="OfferTerms"/>.</summary>
    public string OfferDescription { get; init; } = "";

    public Sprite? DescriptionSprite { get; init; }

    public bool HasDescriptionImage => DescriptionSprite is not null;
}

/// <summary>A pinned button that a closing offer panel may fly into.</summary>
public sealed record ButtonInfo(UpgradeType ButtonType, Transform ButtonTR);

/// <summary>The pieces of the offer panel. The panel and its backdrop are inactive at first.</summary>
public sealed record OfferPanelView
{
    /// <summary>On the panel's root, which pops in and flies.</summary>
    public required CanvasGroup Panel { get; init; }

    public required SceneObject Backdrop { get; init; }

    public required Button VideoButton { get; init; }

    public required Button ClaimButton { get; init; }

    public required Button NoThanksButton { get; init; }

    public required Image OfferBG { get; init; }

    public required Image VideoButtonImage { get; init; }

    public required Image ClaimButtonImage { get; init; }

    public required Image DescriptionImage { get; init; }

    public required Label DescriptionText { get; init; }

    public required Label MultiplierText { get; init; }

    /// <summary>An offer without an asset of its own wears the first.</summary>
    public required IReadOnlyList<OfferItemAsset> Assets { get; init; }

    public required IReadOnlyList<ButtonInfo> ButtonInfos { get; init; }
}
