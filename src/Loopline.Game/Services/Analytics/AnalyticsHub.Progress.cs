/*
 * Reports progress through levels, floors, wagons and stations, along with taps, time played and
 * watched videos. Simple events go through Send, while those whose receivers need different keys
 * or value types call the sinks and Tembrix directly. Starting certain levels also reaches the
 * attribution sink, and completing a level also reaches the analytics sink.
 */
using TembrixSDK;
using Vantrel;

namespace Loopline.Game;

// Floors, cars, stations and time played.
public sealed partial class AnalyticsHub
{
    private const int REWARD_LEVELS_PER_LEVEL = 5;

    /// <summary>In the order of the tokens in the settings.</summary>
    private static readonly int[] AttributedLevels = [10, 20, 30, 40, 50];

    /// <summary>
    /// The station and floor come from the caller, but the level is the unlocked floor level, read
    /// once so that each receiver gets the same number.
    /// </summary>
    public void Start_level_Event(int floorIndex, MetroStationType stationType)
    {
        var level = Level;
        sinks.Social.Log("started_level", ("floor_no", floorIndex), ("station_no", (int)stationType));
        Tembrix.LevelStarted(level, ParamsOf(("station_no", (int)stationType), ("floor_no", floorIndex)));
        // The position of the level in AttributedLevels picks the token: level 30 is at index 2
        // and takes the third, level 31 is not found and tracks nothing. With fewer tokens in the
        // settings, the level is tracked with a null token.
        if (AttributedLevels.IndexOf(level) is >= 0 and var milestone)
        {
            sinks.Attribution.Track(level, Runtime.Current.Host.Settings.AttributionTokens.ElementAtOrDefault(milestone));
        }
    }

    public void Completed_level_Event(int floorIndex, MetroStationType stationType)
    {
        var level = Level;
        sinks.Social.Log("completed_level", ("station_no", (int)stationType), ("floor_no", floorIndex));
        Tembrix.LevelCompleted(level, ParamsOf(("floor_no", floorIndex), ("station_no", (int)stationType)));

        // Widened before multiplying, so the product cannot overflow an int. Level 7 gives 35 and
        // the event "kd_completed_level_35". These long values go straight to the analytics sink;
        // ParamsOf would throw on them.
        var rewardLevel = (long)level * REWARD_LEVELS_PER_LEVEL;
        var name = $"kd_completed_level_{rewardLevel}";
        sinks.Analytics.Log("kd_watched_rewarded", ("kd_level", rewardLevel), ("watched_rw_count", (long)PrefManager.GetWatchedRWCount));
        sinks.Social.Log(name);
        sinks.Analytics.Log(name);
    }

    public void Floor_Event(MetroStationType stationType)
    {
        const string NAME = "expand_area";
        var level = Level;
        sinks.Social.Log(NAME, ("floor_level", level), StationOf(stationType));
        Tembrix.Event(NAME, level, ParamsOf(("floor_no", level), StationOf(stationType)));
    }

    /// <summary>
    /// Without an active station the count is sent as 0.
    /// </summary>
    public void Wagon_Event() => Send("wagon_bougth", Level, ("wagon_count", ActiveStation?.totalWagonCount ?? 0), Station);

    public void Merge_Event() => Send("wagon_merged", Level, ("merge_count", ActiveStation?.totalMergeCount ?? 0), Station);

    public void NewMapUnlockedEvent() => Send("new_map_unlocked", 1, Station);

    public void TapTapEvent(int tapCount, int timeInterval)
    {
        const string NAME = "tap_tap_event";
        // An interval without taps sends nothing.
        if (tapCount == 0)
        {
            return;
        }

        // Index of the last floor in the station's list, or 0 with no active station or no floors.
        var floor = ActiveStation?.stationFloors.LastOrDefault()?.floorIndex ?? 0;
        var taps = ("tap_count", Text(tapCount));
        Tembrix.Event(NAME, floor, ParamsOf(taps, ("time_interval", Text(timeInterval)), ("current_floor", Text(floor)), Station));
        sinks.Social.Log(NAME, taps, ("time_interval", timeInterval), Station, ("current_floor", floor));
    }

    /// <summary>
    /// The number is part of the name, so each value makes an event of its own: 10 gives
    /// "kd_spent_time_10".
    /// </summary>
    public void CustomTimeSpentEvent(int passedTime) => sinks.Social.Log($"kd_spent_time_{passedTime}");

    public void CustomWatchedRWCountEvent(int watchedRWCount) => sinks.Social.Log($"kd_watched_rw_{watchedRWCount}");
}
