/*
 * Names the events for taps, offers and the shop. The methods compose a name and parameters and
 * pass them to Send, which logs to the social sink and then to Tembrix; AnyButtonTappedEvent calls
 * both itself. Level and Station are read during the call, so an event describes the game at that
 * moment. Parameter values given to Send must be ints or strings, because ParamsOf casts whatever
 * is not an int to string and throws on other types.
 */
using TembrixSDK;
using Vantrel;

namespace Loopline.Game;

// Buttons, offers and the shop.
public sealed partial class AnalyticsHub
{
    public void ButtonEvent(EventMessageType buttonType, bool isRWButton, EventMessageType source) =>
        SendButton(isRWButton ? "rw_button_tapped" : "button_tapped", buttonType, source);

    public void UpgradeButtonEvent(UpgradeType type, bool rWButton, EventMessageType source)
    {
        // The ending differs by type, and the rewarded mark goes between the two halves: Wagon
        // gives "add_car_button" or "add_car_rw_button", while a type without its own case gives
        // "upgrade_button_tapped" or "upgrade_rw_button_tapped". The type itself is still sent as
        // button_name.
        var (action, ending) = type switch
        {
            UpgradeType.Wagon => ("add_car", "button"),
            UpgradeType.Floor => ("expand_area", "button"),
            UpgradeType.Merge => ("merge", "button"),
            UpgradeType.Stop => ("add_stop", "button"),
            _ => ("upgrade", "button_tapped"),
        };
        SendButton(rWButton ? $"{action}_rw_{ending}" : $"{action}_{ending}", type, source);
    }

    /// <summary>
    /// Does not use Send because the two receivers get different data: Tembrix takes the level as
    /// an argument, the social sink as a text parameter.
    /// </summary>
    public void AnyButtonTappedEvent(EventMessageType button)
    {
        var (name, level) = ($"{button}_tapped", Level);
        Tembrix.Event(name, level, ParamsOf(Station));
        sinks.Social.Log(name, Station, ("level", Text(level)));
    }

    public void LeaderBoardButtonEvent(bool isNeighbourVisitButton) =>
        Send(isNeighbourVisitButton ? "leader_board_neighbour_visit_button_tapped" : "leader_board_open_panel_button_tapped", Level);

    /// <summary>
    /// The level sent is fixed at 1, unlike that of OfferPanelButtonEvent. The name is the offer's
    /// description followed by "_success" or "_skipped".
    /// </summary>
    public void OfferEvent(RWButtonType offer, bool isSuccess) =>
        Send(offer.ToDescription() + Outcome(isSuccess), 1, ("offer_name", offer.ToDescription()), Station);

    public void OfferPanelButtonEvent(RWButtonType offer) =>
        Send(offer.ToDescription() + "_offered", Level, ("offer_name", offer.ToDescription()), Station);

    /// <summary>
    /// Built from the enum member's name, not from a description, so renaming the member renames
    /// the event.
    /// </summary>
    public void UIRWButtonEvent(EventMessageType button, bool isRWCompleted) =>
        Send(button + Outcome(isRWCompleted), Level, ("button", button.ToString()), Station);

    public void SpinOfferEarnedGiftEvent(string giftName) => Send("wheel_panel_spin", Level, ("earned_item_name", giftName));

    public void ShopButtonCategoryTappedEvent(ShopType shopType, SubShopType subShopType) =>
        Send(subShopType.ToDescription() + "_tapped", Level, Tab(shopType), Station);

    public void ShopItemPurchasedEvent(ShopType shopType, string itemName) =>
        Send("shop_item_purchased", Level, Tab(shopType), ("item", itemName));

    public void ShopSelectedItemEvent(ShopType shopType, string selectedItemName) =>
        Send("shop_selected_item", Level, Tab(shopType), ("selected_item", selectedItemName));

    public void ShopItemRWButtonTapped(string itemName, ShopType shopType, SubShopType subShopType) =>
        Send("shop_item_rw_button_tapped", Level, ("item_name", itemName), Tab(shopType), ("subShopType", subShopType.ToDescription()));

    private static string Outcome(bool isSuccess) => isSuccess ? "_success" : "_skipped";

    private static (string, object) Tab(ShopType shopType) => ("shop_type", shopType.ToDescription());

    /// <summary>
    /// Takes a plain Enum so that EventMessageType and UpgradeType can share it; the member's name
    /// is what gets sent.
    /// </summary>
    private void SendButton(string name, Enum button, EventMessageType source) =>
        Send(name, Level, ("button_name", button.ToString()), Station, ("source", source.ToString()));
}
