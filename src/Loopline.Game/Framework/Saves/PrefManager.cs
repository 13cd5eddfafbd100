/*
 * Gives typed access to the player's values, which Preferences holds as integers. Nothing is
 * cached: each getter reads the store and corrects what it finds through Flag, Count or
 * PositiveMember, while most setters write their argument unchecked, so a bad number stays stored
 * and is corrected on each read. Money takes its own path through StoreMoney, the only setter that
 * raises an event; after the others, callers must refresh whatever depends on the value.
 */
using System.Runtime.CompilerServices;
using static Loopline.Game.VantUtil;

namespace Loopline.Game;

/// <summary>The player's money, switches, flags and counters. A stored value that is out of range reads as its default.</summary>
public static class PrefManager
{
    /// <summary>
    /// The other keys come from VantUtil through the static import. Changing this text would leave
    /// a player's stored choice behind, and music would read as on.
    /// </summary>
    public const string PKEY_MUSIC = "Music";

    public static int GetMoney => Count(PKEY_MONEY);

    /// <summary>
    /// Levels start at 1, so a stored 0 or negative number reads as 1.
    /// </summary>
    public static int GetLevel => Math.Max(Preferences.GetInt(PKEY_LEVEL), 1);

    /// <summary>
    /// Sound, music and vibration are on until a choice is stored.
    /// </summary>
    public static bool GetSound => Flag(PKEY_SOUND, fallback: true);

    public static bool GetMusic => Flag(PKEY_MUSIC, fallback: true);

    public static bool GetVibration => Flag(PKEY_VIBRATION, fallback: true);

    public static bool IsIncomeAlreadyOffered => Flag(PKEY_FIRST_INCOME_OFFERED);

    public static bool IsSpeedAlreadyOffered => Flag(PKEY_FIRST_SPEED_OFFERED);

    public static bool IsVIPAlreadyOffered => Flag(PKEY_FIRST_VIP_OFFERED);

    public static bool IsExtraMergedCarAlreadyOffered => Flag(PKEY_FIRST_EXTRA_MERGED_CAR_OFFERED);

    public static bool IsFeverModeAlreadyOffered => Flag(PKEY_FIRST_FEVER_MODE_OFFERED);

    public static bool IsSpinPanelAlreadyOffered => Flag(PKEY_FIRST_SPIN_PANEL_OFFERED);

    /// <summary>
    /// Reads as true only for a stored 1, so SetRateUsRequested has to be given exactly 1.
    /// </summary>
    public static bool IsRateUsRequested => Flag(PKEY_RATE_US_REQUESTED);

    /// <summary>The <see cref="WagonCapacity"/> of every newly added car.</summary>
    public static int GetWagonLevel => PositiveMember<WagonCapacity>(PKEY_ADD_WAGON_LEVEL);

    /// <summary>Videos watched toward the next tier of added cars.</summary>
    public static int GetWagonRWCounter => Count(PKEY_WAGON_RW_LEVEL);

    /// <summary>The <see cref="MetroStationType"/> of the station on screen.</summary>
    public static int GetLastActiveStation => PositiveMember<MetroStationType>(PKEY_LAST_ACTIVE_STATION);

    /// <summary>Whether the tutorial is still to come.</summary>
    public static bool HasTutorial => Flag(PKEY_HAS_TUTORIAL, fallback: true);

    public static int GetWatchedRWCount => Count(PKEY_WATCHED_RW_COUNT);

    public static bool IsByPass => Flag(PKEY_BYPASS);

    /// <summary>Stores the value's magnitude and announces the change.</summary>
    public static void SetMoney(int value) => StoreMoney(value);

    /// <summary>Earns, or spends when negative. The balance stops at the largest integer.</summary>
    public static void ChangeMoney(int value) => StoreMoney((long)GetMoney + value);

    /// <summary>
    /// Stores the level as it comes; the lower bound is applied by GetLevel.
    /// </summary>
    public static void SetLevel(int level) => Preferences.SetInt(PKEY_LEVEL, level);

    public static void IncrementLevel() => SetLevel(GetLevel + 1);

    /// <summary>
    /// At level 1 this stores 0, which GetLevel still reads as 1.
    /// </summary>
    public static void DecrementLevel() => SetLevel(GetLevel - 1);

    public static void ResetLevel() => SetLevel(1);

    /// <summary>
    /// Takes 1 for on and 0 for off, the form that Flag reads.
    /// </summary>
    public static void SetSound(int value) => Preferences.SetInt(PKEY_SOUND, value);

    public static void SetMusic(int value) => Preferences.SetInt(PKEY_MUSIC, value);

    public static void SetVibration(int value) => Preferences.SetInt(PKEY_VIBRATION, value);

    public static void SetFirstOpen() => SetFlag(PKEY_SET_FIRST_OPEN, true);

    public static void SetIncomeAlreadyOffered(bool value) => SetFlag(PKEY_FIRST_INCOME_OFFERED, value);

    public static void SetSpeedAlreadyOffered(bool value) => SetFlag(PKEY_FIRST_SPEED_OFFERED, value);

    public static void SetVIPAlreadyOffered(bool value) => SetFlag(PKEY_FIRST_VIP_OFFERED, value);

    public static void SetExtraMergedCarAlreadyOffered(bool value) => SetFlag(PKEY_FIRST_EXTRA_MERGED_CAR_OFFERED, value);

    public static void SetFeverModeAlreadyOffered(bool value) => SetFlag(PKEY_FIRST_FEVER_MODE_OFFERED, value);

    public static void SetSpinPanelAlreadyOffered(bool value) => SetFlag(PKEY_FIRST_SPIN_PANEL_OFFERED, value);

    public static void SetRateUsRequested(int value) => Preferences.SetInt(PKEY_RATE_US_REQUESTED, value);

    /// <summary>
    /// Expects the number of a WagonCapacity member; GetWagonLevel reads an undefined one as 1.
    /// </summary>
    public static void SetWagonLevel(int tier) => Preferences.SetInt(PKEY_ADD_WAGON_LEVEL, tier);

    public static void SetWagonRWCounter(int count) => Preferences.SetInt(PKEY_WAGON_RW_LEVEL, count);

    /// <summary>
    /// Expects the number of a MetroStationType member, as GetLastActiveStation reads any other as
    /// 1.
    /// </summary>
    public static void SetLastActiveStation(int station) => Preferences.SetInt(PKEY_LAST_ACTIVE_STATION, station);

    /// <summary>
    /// The flag is inverted: a missing entry means the tutorial is still to come, so showing it
    /// stores 0.
    /// </summary>
    public static void SetTutorialShowed() => SetFlag(PKEY_HAS_TUTORIAL, false);

    /// <summary>
    /// Counts on from the corrected value, so a negative stored count becomes 1.
    /// </summary>
    public static void IncrementWatchedRWCount() => Preferences.SetInt(PKEY_WATCHED_RW_COUNT, GetWatchedRWCount + 1);

    public static void SetByPass(bool value) => SetFlag(PKEY_BYPASS, value);

    /// <summary>
    /// The long parameter keeps ChangeMoney's sum from wrapping: 2,147,483,000 plus 1,000 exceeds
    /// an int and is stored as 2,147,483,647.
    /// </summary>
    private static void StoreMoney(long amount)
    {
        Preferences.SetInt(PKEY_MONEY, int.CreateSaturating(Math.Abs(amount)));
        // Raised after the write, so that handlers reading GetMoney see the new balance.
        ActionManager.OnMoneyChanged?.Invoke();
    }

    /// <summary>
    /// Only 1 counts as set. The fallback is what the store is given as its default, so it matters
    /// for a key without an entry.
    /// </summary>
    private static bool Flag(string key, bool fallback = false) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    private static int Count(string key) => Math.Max(Preferences.GetInt(key), 0);

    /// <summary>
    /// Returns the number itself once it proves to be a positive, defined member of T; 0, a
    /// negative or an undefined number gives 1. T must be backed by a 32-bit type, because
    /// Unsafe.BitCast throws when the sizes differ.
    /// </summary>
    private static int PositiveMember<T>(string key)
        where T : struct, Enum =>
        Preferences.GetInt(key) is > 0 and var number && Enum.IsDefined(Unsafe.BitCast<int, T>(number))
            ? number
            : 1;
}
