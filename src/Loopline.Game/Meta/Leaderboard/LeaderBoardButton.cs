namespace Loopline.Game;

/// <summary>The labels of one row of the leaderboard.</summary>
public sealed record LeaderBoardRowView(Label UserName, Label Money, Label Rank);

/// <summary>One row of the leaderboard. Its money is made up from the player's own balance.</summary>
/// <param name="buttonType">Whose row it is.</param>
/// <param name="place">The rank of a static row; for the others, the distance from the player's rank, negative above it.</param>
/// <param name="stationType">The kind of station that the user owns.</param>
/// <param name="view">Where it writes.</param>
public sealed class LeaderBoardButton(LeaderBoardButtonType buttonType, int place, MetroStationType stationType, LeaderBoardRowView view)
    : Component
{
    private const string PLAYER_NAME = "YOU";
    private const int TOP_RANK_FACTOR = 100;

    private LeaderBoardPanel leaderBoard = null!;

    public string UserName { get; private set; } = PLAYER_NAME;

    public int Rank { get; private set; }

    /// <summary>The money the row shows.</summary>
    public float Money { get; private set; }

    public void Initialize(int playerRank)
    {
        Rank = buttonType == LeaderBoardButtonType.Static ? place : playerRank + place;

        // Near the lowest rank the rows below the player would be users that do not exist.
        SceneObject.SetActive(Rank >= 1 && Rank <= leaderBoard.UserCount);
        SceneObject.Name = $"Row:{Rank}";
        view.Rank.Text = $"{Rank}";
        ShowMoney();
    }

    /// <summary>Visits the user. The one right above the player has come exactly as far.</summary>
    public void OnClick()
    {
        var isRival = buttonType == LeaderBoardButtonType.Change && place == -1;
        leaderBoard.Visit(isRival ? ActionManager.GetLastPurchasedStationType() : stationType, UserName, Rank);
    }

    internal void Join(LeaderBoardPanel panel)
    {
        leaderBoard = panel;
        view.UserName.Text = UserName = buttonType == LeaderBoardButtonType.You ? PLAYER_NAME : panel.GetUserName();
    }

    protected override void OnEnable()
    {
        ActionManager.OnMoneyChanged += ShowMoney;
        ShowMoney();
    }

    protected override void OnDisable() => ActionManager.OnMoneyChanged -= ShowMoney;

    private void ShowMoney()
    {
        float balance = PrefManager.GetMoney;
        var money = buttonType == LeaderBoardButtonType.Static
            ? balance * (TOP_RANK_FACTOR / place)
            : balance - place * leaderBoard.RankGap(balance);
        Money = Math.Clamp(money, 1, int.MaxValue);
        view.Money.Text = CalcUtils.FormatNumber(Money);
    }
}
