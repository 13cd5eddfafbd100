namespace Loopline.Game;

/// <summary>The ad events that the publisher knows, by the names that are sent.</summary>
public enum AdvertisementEventStatus
{
    rw_ad_tapped = 0,
    rw_ad_impression = 1,
    rw_ad_completed = 2,
    banner_ad_tapped = 3,
    int_ad_impression = 4,
    int_ad_completed = 5,
}
