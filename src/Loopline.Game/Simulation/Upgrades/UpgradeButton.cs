using Vantrel;

namespace Loopline.Game;

/// <summary>The pieces of one upgrade button.</summary>
public sealed record UpgradeButtonView
{
    public required Button Button { get; init; }

    public required Image Background { get; init; }

    public required Label Description { get; init; }

    public required Label Price { get; init; }

    /// <summary>ADD CAR only: the cars on the station out of those the floor holds.</summary>
    public Label? CarCount { get; init; }

    /// <summary>The video part, shown while the player cannot pay.</summary>
    public required SceneObject VideoPart { get; init; }

    /// <summary>ADD CAR only: the video part's caption, which tells how many cars a video gives.</summary>
    public Label? VideoCaption { get; init; }

    /// <summary>What dips when the button is pressed.</summary>
    public required Transform Squeezed { get; init; }
}

/// <summary>Prices one upgrade of the station on screen and hands a press on to the upgrade controller.</summary>
public sealed class UpgradeButton(UpgradeType type, UpgradeButtonView view) : Behaviour
{
    /// <summary>As a count: as many as one video gives.</summary>
    public const int VIDEO_GIFT = -1;

    private int price;
    private bool reachedMax;
    private bool isStale = true;
    private (int Price, bool ReachedMax, int Cars, int Capacity)? written;

    public UpgradeType Type => type;

    /// <summary>The tier of the car that ADD CAR buys.</summary>
    public WagonCapacity WagonCapacity { get; set; } = (WagonCapacity)PrefManager.GetWagonLevel;

    private int RwGiftAmount => type == UpgradeType.Wagon ? RemoteManager.Instance.WagonRWButtonPurchaseCount : 1;

    public void ProcessTask(int spentPrice, int count, Action<bool>? callback)
    {
        AnalyticsHub.Instance.UpgradeButtonEvent(type, spentPrice == 0, EventMessageType.upgrade_panel);
        ActionManager.OnUpgradeButtonPressed?.Invoke(this, spentPrice, count == VIDEO_GIFT ? RwGiftAmount : count, callback);
    }

    /// <summary>Refuses, with a toast, to merge cars whose tiers an offer has raised for the time being.</summary>
    public bool RefusesForOffer()
    {
        var refuses = type == UpgradeType.Merge && ActionManager.IsOfferActive() == RWButtonType.UpgradeWagonsOffer;
        if (refuses)
        {
            Toast.Show(VantUtil.WAIT_FOR_OFFER_COMPLETE);
        }

        return refuses;
    }

    protected override void OnCreate()
    {
        // Money changes many times a frame, so the view is only marked here and refreshed once, late in the frame.
        ActionManager.OnMoneyChanged += () => isStale = true;
        ActionManager.OnUpgradeProcessComplete += _ => isStale = true;
        ActionManager.OnActiveStationChanged += _ => isStale = true;
        view.Button.Clicked += OnButtonPressed;
        view.Description.Text = type.ToDescription();
        view.VideoCaption?.Text = $"FREE <size=60>X{RwGiftAmount}</size>";
    }

    protected override void OnLateUpdate()
    {
        if (isStale)
        {
            UpdateButtonView();
        }
    }

    private void OnButtonPressed()
    {
        if (RefusesForOffer() || Input.TouchCount != 1)
        {
            return;
        }

        UpdateButtonView();
        if (reachedMax)
        {
            // The controller knows why not, and says so.
            ProcessTask(price, 1, null);
        }
        else if (PrefManager.GetMoney < price)
        {
            Toast.Show(VantUtil.TOAST_NOT_ENOUGH_MONEY);
        }
        else
        {
            ProcessTask(price, 1, OnProcessed);
        }

        view.Squeezed.Squeeze();
    }

    private static void OnProcessed(bool succeeded)
    {
        if (succeeded)
        {
            ActionManager.ButtonProcessCompleted?.Invoke();
        }
    }

    private void UpdateButtonView()
    {
        isStale = false;
        var station = ActionManager.ActiveMetroStation();
        reachedMax = VantEnum.CheckReachedMax(station, type);
        price = Prices.OfNext(station, type);
        WriteTexts(station.GetCurrentTotalWagonCount(), station.LastActiveFloor.FloorController.FloorMaxWagon);

        var canPay = PrefManager.GetMoney >= price;
        view.Background.Sprite = VantrelManagers.Instance.SpriteManager!.GetUpgradeButtonSprite(type, canPay && !reachedMax);
        view.VideoPart.SetActive(!canPay && !reachedMax && RemoteManager.Instance.UpgradeWithRW);
    }

    private void WriteTexts(int cars, int capacity)
    {
        if (written == (price, reachedMax, cars, capacity))
        {
            return;
        }

        written = (price, reachedMax, cars, capacity);
        view.Price.Text = reachedMax && type != UpgradeType.Merge ? VantUtil.MAX_TEXT : Prices.Caption(price);
        view.CarCount?.Text = reachedMax ? VantUtil.MAX_TEXT : $"{cars}/{capacity}";
    }
}
