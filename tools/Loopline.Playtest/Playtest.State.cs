namespace Loopline.Playtesting;

public sealed partial class Playtest
{
    /// <summary>The balance. Setting it is a shortcut for a test that is not about earning.</summary>
    public int Money
    {
        get => PrefManager.GetMoney;
        set => PrefManager.SetMoney(value);
    }

    /// <summary>The running offer; none while the loader still asks its question.</summary>
    public RWButtonType Offer => Runtime.SceneName == MAIN_SCENE ? ActionManager.IsOfferActive() : RWButtonType.None;

    /// <summary>The station on screen.</summary>
    public SubwayController Station => ActionManager.ActiveMetroStation();

    /// <summary>The tiers that the cars of the station on screen show, train by train from the front.</summary>
    public IReadOnlyList<WagonCapacity> Cars => [.. Station.Trains.SelectMany(train => train.Wagons.Skip(1)).Select(car => car.WagonCapacity)];
}
