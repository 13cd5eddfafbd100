namespace QuasetGames.Advertisements;

/// <summary>How a rewarded video ended. Only <see cref="Finished"/> earns the reward.</summary>
public enum QSRewardedAdResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
