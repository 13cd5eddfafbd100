namespace Loopline.Game;

/// <summary>Writes the balance into a label once, when it is created.</summary>
public sealed class MoneyUIController(Label moneyText) : Singleton<MoneyUIController>
{
    protected override void OnCreate() => moneyText.Text = CalcUtils.FormatNumber(PrefManager.GetMoney);
}
