using System.ComponentModel;

namespace Loopline.Game;

/// <summary>A tab of the shop. Saved as the number; the description is its analytics value.</summary>
public enum ShopType
{
    [Description("train")]
    Train,

    [Description("shop_type_2")]
    ShopType2,

    [Description("shop_type_3")]
    ShopType3,

    [Description("shop_type_4")]
    ShopType4,
}
