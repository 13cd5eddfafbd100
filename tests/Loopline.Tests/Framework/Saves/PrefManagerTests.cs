/*
 * Tests the typed view that PrefManager gives of the stored preferences: defaults on a first run,
 * and what it returns for numbers outside the expected range. Some tests write raw keys through
 * Preferences and read them back through PrefManager, while the balance test goes through
 * PrefManager both ways.
 */
namespace Loopline.Tests;

public sealed class PrefManagerTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A result below zero is stored as its magnitude: 10 - 15 gives 5. Both a sum above
    /// int.MaxValue and the magnitude of int.MinValue stop at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(10, -4, 6)]
    [InlineData(10, 0, 10)]
    [InlineData(10, -15, 5)]
    [InlineData(int.MaxValue - 1, 640, int.MaxValue)]
    [InlineData(0, int.MinValue, int.MaxValue)]
    public void The_balance_is_never_negative_and_each_change_is_announced_once_it_is_stored(int balance, int change, int expected)
    {
        PrefManager.SetMoney(balance);
        var announced = new List<int>();
        // The handler reads the balance back, so announcing before storing would record the old
        // value. A change of 0 is announced too.
        ActionManager.OnMoneyChanged += () => announced.Add(PrefManager.GetMoney);

        PrefManager.ChangeMoney(change);

        Assert.Equal([expected], announced);
    }

    [Fact]
    public void A_first_run_has_its_switches_on_and_its_tutorial_ahead()
    {
        Assert.True(PrefManager.GetSound && PrefManager.GetMusic && PrefManager.GetVibration && PrefManager.HasTutorial);
        Assert.Equal((0, 1, 1), (PrefManager.GetMoney, PrefManager.GetWagonLevel, PrefManager.GetLastActiveStation));
    }

    /// <summary>
    /// The two ranges differ: 25 is a tier but no station, 7 is a station but no tier, and -1 is
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(25, 25, 1)]
    [InlineData(7, 1, 7)]
    [InlineData(-1, 1, 1)]
    public void A_number_that_is_no_tier_or_no_station_reads_as_the_first(int stored, int tier, int station)
    {
        Preferences.SetInt("add_wagon_button_level", stored);
        Preferences.SetInt("last_active_station", stored);

        Assert.Equal((tier, station), (PrefManager.GetWagonLevel, PrefManager.GetLastActiveStation));
    }

    [Fact]
    public void A_stored_debt_reads_as_no_money_and_only_a_one_is_true()
    {
        Preferences.SetInt("Money", -500);
        Preferences.SetInt("income_offer_already_offered", 2);

        Assert.Equal((0, false), (PrefManager.GetMoney, PrefManager.IsIncomeAlreadyOffered));
    }
}
