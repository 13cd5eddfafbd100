namespace Loopline.Game;

/// <summary>What the leaderboard shows and hides.</summary>
public sealed record LeaderBoardParts
{
    public required IReadOnlyList<LeaderBoardButton> Rows { get; init; }

    /// <summary>Dims the game; a click on it closes the panel.</summary>
    public required Button BackGround { get; init; }

    public required CanvasGroup Panel { get; init; }

    public required LeaderBoardOpenButton OpenButton { get; init; }

    /// <summary>Played when the panel has first flown into its button.</summary>
    public required ParticleSystem UnlockEffect { get; init; }

    /// <summary>Points at a row when the panel first opens by itself.</summary>
    public required SceneObject Hand { get; init; }
}

/// <summary>The shape of the resource that lists the users' names.</summary>
public sealed record UserName(List<string> names)
{
    public const string RESOURCE = "UserNames";
}
