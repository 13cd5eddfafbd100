namespace Loopline.Game;

/// <summary>The HUD button of the leaderboard, which wears the player's rank.</summary>
public sealed class LeaderBoardOpenButton(Label rankText) : Component
{
    public void ShowRank(int rank) => rankText.Text = $"{rank}.";
}
