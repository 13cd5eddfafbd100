using System.ComponentModel;

namespace Loopline.Game;

/// <summary>A sub tab of the shop, from left to right. The description is its analytics value.</summary>
public enum SubShopType
{
    [Description("shop_hot_type_tab")]
    Hot,

    [Description("shop_trendy_type_tab")]
    Trendy,

    [Description("shop_star_type_tab")]
    Star,
}
