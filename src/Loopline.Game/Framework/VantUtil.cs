/*
 * Gathers the texts that several parts of the game must spell alike: resource paths, preference
 * keys, messages, default lists and material properties. The lists pack a table into one string,
 * with "-" between entries and, where an entry has several fields, "," between those. A decimal
 * comma or a minus sign inside a value would therefore look like a separator.
 */
namespace Loopline.Game;

/// <summary>The game's named constants.</summary>
public static class VantUtil
{
    // Scenes and resources
    public const string MAIN_SCENE = "Main";
    /// <summary>
    /// VantrelManagers loads its assets from this folder, so the text has to match the folder's
    /// name or its managers stay null.
    /// </summary>
    public const string SCRIPTABLE_MANAGERS = "ScriptableManagers";
    public const string LEVELS = "Levels";
    public const string LEVEL = "Level";
    /// <summary>
    /// Comes out as "Levels/Level " with a space at the end, which is part of every path built on
    /// it.
    /// </summary>
    public const string LEVELS_PATH = $"{LEVELS}/{LEVEL} ";
    /// <summary>
    /// DataManager adds this to a type's name, as in "ShopData.json". With another ending, existing
    /// saves would no longer be found and the shop would start as on a first run.
    /// </summary>
    public const string EXT_JSON = ".json";

    // Preference keys
    public const string PKEY_MONEY = "Money";
    /// <summary>
    /// Has the same text as LEVEL but names a preference, not a resource; change either without the
    /// other. A stored preference is found only under the exact key it was written with.
    /// </summary>
    public const string PKEY_LEVEL = "Level";
    public const string PKEY_SOUND = "Sound";
    public const string PKEY_VIBRATION = "Vibration";
    public const string PKEY_SET_FIRST_OPEN = "first_open";
    public const string PKEY_FIRST_INCOME_OFFERED = "income_offer_already_offered";
    public const string PKEY_FIRST_SPEED_OFFERED = "speed_offer_already_offered";
    public const string PKEY_FIRST_VIP_OFFERED = "vip_offer_already_offered";
    public const string PKEY_FIRST_EXTRA_MERGED_CAR_OFFERED = "extra_merged_car_already_offered";
    public const string PKEY_FIRST_FEVER_MODE_OFFERED = "fever_mode_already_offered";
    public const string PKEY_FIRST_SPIN_PANEL_OFFERED = "spin_panel_already_offered";
    public const string PKEY_RATE_US_REQUESTED = "rate_us_requested";
    public const string PKEY_ADD_WAGON_LEVEL = "add_wagon_button_level";
    public const string PKEY_WAGON_RW_LEVEL = "add_wagon_rw_level";
    public const string PKEY_LAST_ACTIVE_STATION = "last_active_station";
    public const string PKEY_HAS_TUTORIAL = "HasTutorial";
    public const string PKEY_WATCHED_RW_COUNT = "watched_rw_count";
    public const string PKEY_BYPASS = "Bypass";

    // Toasts and labels
    public const string TOAST_MESSAGE_AD = "Ad is not ready!";
    public const string TOAST_MESSAGE_AD_FAIL = "Ad is not completed!";
    public const string TOAST_NOT_ENOUGH_MONEY = "NOT ENOUGH MONEY";
    public const string TOAST_MESSAGE_NO_MORE_MERGE = "NO MORE MERGE!";
    public const string REACHED_MAX = "REACHED MAX!";
    public const string MAX_TEXT = "MAX";
    public const string NEIGHBOUR_IS_BUSY = "Neighbour is not at home!";
    public const string WAIT_FOR_OFFER_COMPLETE = "Wait for active offer complete!";
    public const string WATCH_FOR_SPECIAL_TEXT = "Watch videos to UNLOCK trains!";

    // Defaults of the remote lists
    public const string OFFER_FUNNEL = "speed,60,120-income,120,120-vip,60,120";
    public const string NEW_TRAIN_FUNNEL = "s1,4-s2,4-s3,4";
    public const string MAP_PURCHASE_FUNNEL = "map1,750000-map2,5000000-map3,9000000";
    /// <summary>
    /// Each amount is a little more than twice the one before, as 16, 34, 70. The list runs to w9,
    /// while the one for the add-wagon button ends at w8.
    /// </summary>
    public const string CASH_EARN_FUNNEL = "w1,1-w2,3-w3,7-w4,16-w5,34-w6,70-w7,150-w8,310-w9,640";
    public const string PRICE_FUNNEL_DIFFICULTY_CHANGE_FUNNEL = "s1,3-s2,1-s3,1";
    public const string MAP_MAX_FLOOR_FUNNEL = "s1,8-s2,8-s3,8";
    public const string ADD_WAGON_BUTTON_UPGRADE_RW_COUNT_FUNNEL = "w1,3-w2,3-w3,3-w4,3-w5,3-w6,3-w7,3-w8,3";
    /// <summary>
    /// The s1 part ends in "-" because the shared tail has none at its start. Joined, they give
    /// twelve entries, four for each of s1 to s3.
    /// </summary>
    public const string PRICE_FUNNEL = "s1,addwagon,5,1-s1,floor,150,750-s1,merge,10,10-s1,stop,25,150-" + LATER_STATION_PRICES;
    /// <summary>
    /// These entries have no names, so only their position tells them apart.
    /// </summary>
    public const string INTER_FUNNEL = "120-120-90-90-60";
    /// <summary>
    /// This list and the next differ from PRICE_FUNNEL only in the floor and stop entries of s1:
    /// floor has 100,850 here, against 150,750 there.
    /// </summary>
    public const string PRICE_FUNNEL_PART_1 = "s1,addwagon,5,1-s1,floor,100,850-s1,merge,10,10-s1,stop,20,75-" + LATER_STATION_PRICES;
    public const string PRICE_FUNNEL_PART_2 = "s1,addwagon,5,1-s1,floor,250,1000-s1,merge,10,10-s1,stop,50,200-" + LATER_STATION_PRICES;

    /// <summary>
    /// Holds f1 to f8 for each of s1 to s3, 24 entries in all, which agrees with the 8 that
    /// MAP_MAX_FLOOR_FUNNEL gives each.
    /// </summary>
    public const string FLOOR_DATA_FUNNEL =
        "s1,f1,4-s1,f2,8-s1,f3,10-s1,f4,15-s1,f5,20-s1,f6,25-s1,f7,35-s1,f8,50-" +
        "s2,f1,4-s2,f2,8-s2,f3,10-s2,f4,15-s2,f5,20-s2,f6,25-s2,f7,35-s2,f8,50-" +
        "s3,f1,4-s3,f2,8-s3,f3,10-s3,f4,15-s3,f5,20-s3,f6,25-s3,f7,35-s3,f8,50";

    public const string TRAIN_SPEED_MULTIPLIER_FUNNEL =
        "normal,1-express,1.05-yht,1.1-bunny,1.05-dragon,1.1-mecha,1.05-" +
        "oldschool,1.05-plane,1.05-shark,1.1-steampunk,1.1-teacup,1.1-unicorn,1.1";

    // Material properties
    public const string PROP_EMISSION_COLOR = PropertyBlock.EMISSION;
    public const string PROP_MAIN_TEXTURE = PropertyBlock.MAIN_TEXTURE;
    /// <summary>
    /// A second name for the property of PROP_MAIN_TEXTURE: a value set under one replaces that set
    /// under the other.
    /// </summary>
    public const string PROP_ALBEDO = PropertyBlock.MAIN_TEXTURE;
    public const string PROP_COLOR = PropertyBlock.COLOR;
    public const string PROP_SMOOTHNESS = PropertyBlock.SMOOTHNESS;
    public const string PROP_METALLIC = PropertyBlock.METALLIC;

    // Layers and animators
    public const string LAYER_DEFAULT = "Default";
    public const string LAYER_UI = "UI";
    public const string ANIM_MODE = "AnimMode";

    /// <summary>
    /// Shared by the three price lists, so an edit here changes them all. It must neither start nor
    /// end with "-", or the joined text would hold an empty entry.
    /// </summary>
    private const string LATER_STATION_PRICES =
        "s2,addwagon,100,4-s2,floor,10000,1250-s2,merge,500,100-s2,stop,250,150-" +
        "s3,addwagon,100,4-s3,floor,10000,1250-s3,merge,500,100-s3,stop,250,150";
}
