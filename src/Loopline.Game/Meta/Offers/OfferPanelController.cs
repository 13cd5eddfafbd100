namespace Loopline.Game;

/// <summary>The offer panel.</summary>
public sealed partial class OfferPanelController : Behaviour;
