using System.Globalization;

namespace Loopline.Game;

/// <summary>The score behind the player's rank: taps raise it, and time lowers it, also while the game is closed.</summary>
public sealed class TapScore(RemoteManager remote)
{
    private const string PKEY_LEADER_BOARD_TIME = "LeaderBoardTime";
    private const string PKEY_LEADER_BOARD_USER_RANK = "LeaderBoardUserRank";
    private const string PKEY_LEADER_BOARD_TAP_COUNT = "LeaderBoardTapCount";
    private const int BEST_RANK = 5;

    public double TapCount
    {
        get;
        set => field = Math.Clamp(value, 0, int.MaxValue);
    }

    /// <summary>Each step up from the lowest rank costs more taps than the one before.</summary>
    public int UserRank
    {
        get
        {
            var (steps, remaining) = (0, TapCount);
            while (remaining > steps && remote.LeaderBoardUserCount - steps > BEST_RANK)
            {
                remaining -= remote.LeaderBoardInitialTapCount + (double)steps * remote.LeaderBoardIncreaseTapAmount;
                steps += remaining > 0 ? 1 : 0;
            }

            return Math.Max(remote.LeaderBoardUserCount - steps, BEST_RANK);
        }
    }

    public void Decay(double seconds) => TapCount -= remote.LeaderBoardLoseTapPerSecond * seconds;

    /// <summary>Takes up the saved score, less what it has lost since. Without a readable time there is no saved score.</summary>
    public void CalculateTime()
    {
        if (DateTimeOffset.TryParse(Preferences.GetString(PKEY_LEADER_BOARD_TIME, ""), CultureInfo.InvariantCulture, out var saved))
        {
            TapCount = Preferences.GetInt(PKEY_LEADER_BOARD_TAP_COUNT, 0);
            Decay(Math.Max((Time.Now - saved).TotalSeconds, 0));
        }
    }

    public void Save()
    {
        Preferences.SetString(PKEY_LEADER_BOARD_TIME, Time.Now.ToString("O", CultureInfo.InvariantCulture));
        Preferences.SetInt(PKEY_LEADER_BOARD_USER_RANK, UserRank);
        Preferences.SetInt(PKEY_LEADER_BOARD_TAP_COUNT, (int)TapCount);
    }
}
