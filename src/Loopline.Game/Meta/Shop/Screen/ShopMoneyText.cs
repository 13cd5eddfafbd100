/*
 * Keeps the balance label in step with the player's money while enabled; the refresh on enabling
 * catches changes made before it was listening.
 */
namespace Loopline.Game;

/// <summary>The balance on the shop's screen.</summary>
public sealed class ShopMoneyText(Label moneyText) : Behaviour
{
    protected override void OnEnable()
    {
        Refresh();
        ActionManager.OnMoneyChanged += Refresh;
    }

    protected override void OnDisable() => ActionManager.OnMoneyChanged -= Refresh;

    private void Refresh() => moneyText.Text = CalcUtils.FormatNumber(PrefManager.GetMoney);
}
