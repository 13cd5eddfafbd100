namespace Loopline.Game;

/// <summary>The sign over a neighbour's station.</summary>
public sealed class UserNameArea(WorldText userNameText, WorldText userRankText) : Component
{
    public void SetFields(string userName, int rank) => (userNameText.Text, userRankText.Text) = (userName, $"#{rank}");
}
