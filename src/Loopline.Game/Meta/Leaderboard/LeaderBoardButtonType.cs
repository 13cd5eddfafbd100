namespace Loopline.Game;

/// <summary>Whose row of the leaderboard it is.</summary>
public enum LeaderBoardButtonType
{
    You,

    /// <summary>A user of a fixed rank.</summary>
    Static,

    /// <summary>A user at a fixed distance from the player's rank.</summary>
    Change,
}
