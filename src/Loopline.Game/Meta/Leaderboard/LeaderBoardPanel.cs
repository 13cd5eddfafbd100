using System.Text.Json;
using Vantrel;

namespace Loopline.Game;

/// <summary>The leaderboard of invented users: it ranks the player by the tap score and sends a tapped row's visit on its way.</summary>
public sealed partial class LeaderBoardPanel(LeaderBoardParts parts) : Behaviour
{
    /// <summary>The share of the player's balance that lies between two neighbouring ranks.</summary>
    private const float LEAST_GAP = 0.1f;
    private const float GREATEST_GAP = 0.25f;

    private readonly TapScore score = new(RemoteManager.Instance);
    private List<string> userNames = [];
    private (float Balance, float Gap) rankGap = (float.NaN, 0);

    public int UserRank { get; private set; }

    public double TapCount => score.TapCount;

    /// <summary>The number of users, which is the lowest rank.</summary>
    public int UserCount => RemoteManager.Instance.LeaderBoardUserCount;

    private static bool IsUnlocked =>
        ActionManager.GetMetroStationData(MetroStationType.MetroStation_1)?.stationFloors.GetLast()?.floorIndex is { } floor
        && floor >= RemoteManager.Instance.LeaderBoardStartExpand
        && RemoteManager.Instance.LeaderBoardActive;

    /// <summary>The money between two neighbouring ranks, at least $1. It is drawn anew for each balance, and every row of one
    /// balance steps by the same gap, so that no row shows more than the row above it.</summary>
    public float RankGap(float balance)
    {
        if (balance != rankGap.Balance)
        {
            rankGap = (balance, MathF.Max(1, MathF.Truncate(Chance.Range(LEAST_GAP, GREATEST_GAP) * balance)));
        }

        return rankGap.Gap;
    }

    /// <summary>Draws a name that no other row has.</summary>
    public string GetUserName() => userNames.ElementAtUnique();

    protected override void OnCreate()
    {
        userNames = JsonSerializer.Deserialize(Resources.Load<TextAsset>(UserName.RESOURCE)!.Text, PlainJson.Default.UserName)!.names;
        foreach (var row in parts.Rows)
        {
            row.Join(this);
        }

        score.CalculateTime();
        CalculateRank();
        parts.OpenButton.SceneObject.SetActive(false);
        if (!IsUnlocked)
        {
            ActionManager.OnUpgradeProcessComplete += OnUpgradeProcessComplete;
        }

        GameManager.Instance.GameStart += () => parts.OpenButton.SceneObject.SetActive(IsUnlocked);
        ActionManager.OnTapTap += TapTap;
        Run(TapTapLose());
    }

    protected override void OnFocusChanged(bool hasFocus) => score.Save();

    protected override void OnDestroy() => score.Save();

    private void TapTap()
    {
        score.TapCount++;
        CalculateRank();
    }

    private IEnumerable<Wait> TapTapLose()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            score.Decay(seconds: 1);
            CalculateRank();
        }
    }

    private void CalculateRank()
    {
        var rank = score.UserRank;
        if (rank != UserRank)
        {
            SetRank(rank);
        }
    }

    private void SetRank(int rank)
    {
        UserRank = rank;
        parts.OpenButton.ShowRank(rank);
        foreach (var row in parts.Rows)
        {
            row.Initialize(rank);
        }
    }
}
