using System.Reflection;

namespace Loopline.Game;

/// <summary>The event hub through which the game's components talk. Listeners run in the order in which they were added.</summary>
public static partial class ActionManager
{
    static ActionManager() => Runtime.Closed += ClearActionManagerData;

    public static Action<string>? ShowToastMessage { get; set; }

    public static Action<SceneObject, PoolType>? ReturnItemToPool { get; set; }

    public static Action? OnMoneyChanged { get; set; }

    public static Action<UpgradeType>? OnUpgradeProcessComplete { get; set; }

    public static Action<SubwayController>? OnActiveStationChanged { get; set; }

    /// <summary>An offer starts or ends.</summary>
    public static Action<RWButtonType, CallbackStatus>? RWButtonStatus { get; set; }

    /// <summary>A station's saved record has changed and is to be written.</summary>
    public static Action? UpdateData { get; set; }

    public static Action<SubwayController>? PurchaseStation { get; set; }

    public static Action<RWButtonType, CallbackStatus>? ActivateOfferPanel { get; set; }

    public static Action<RWButtonType>? OnOfferPanelClose { get; set; }

    /// <summary>A popup has opened (true) or closed.</summary>
    public static Action<bool>? OnUIElementStatusChanged { get; set; }

    /// <summary>Carries what to do afterwards, and the button that the panel flies into.</summary>
    public static Action<Action, RectTransform>? OpenWagonUpgradeIntroPanel { get; set; }

    public static Action? OpenNewTrainIntroPanel { get; set; }

    /// <summary>An introduction to the wheel, which the game does not show: nothing raises or hears it.</summary>
    public static Action? OpenSpinPanelIntroPanel { get; set; }

    public static Action? ButtonProcessCompleted { get; set; }

    public static Action? OnCameraMovementComplete { get; set; }

    /// <summary>True for the player's own area, false for a neighbour's.</summary>
    public static Action<bool>? OnGameAreaChanged { get; set; }

    public static Action? OnTapTap { get; set; }

    public static Action? UpdateTrainSkin { get; set; }

    public static Action<CallbackStatus, Action<Transform?>>? PrepareForNeighbourVisit { get; set; }

    /// <summary>Carries the neighbour's station, name and rank.</summary>
    public static Action<MetroStationType, string, int, CallbackStatus>? OnNeighbourVisitStatusChanged { get; set; }

    public static Action<CallbackStatus>? OnShopStatusChanged { get; set; }

    public static Action<CallbackStatus>? OnSpinPanelStatusChanged { get; set; }

    public static Action<PanelQueue>? AddPanelToQueue { get; set; }

    public static Action<RWButtonType, PanelProcessType>? SetOfferActive { get; set; }

    /// <summary>Carries the button, the price, the count and the callback that hears whether it was bought.</summary>
    public static Action<UpgradeButton, int, int, Action<bool>?>? OnUpgradeButtonPressed { get; set; }

    public static Action? WagonCountChanged { get; set; }

    public static Action<bool>? OnBoostActivated { get; set; }

    /// <summary>True when a video is shown, false when its result arrives.</summary>
    public static Action<bool>? OnFullScreenADStatusChanged { get; set; }

    /// <summary>Drops every listener and provider. It walks the fields, so that a new entry cannot be forgotten.</summary>
    public static void ClearActionManagerData()
    {
        foreach (var entry in typeof(ActionManager).GetFields(BindingFlags.Static | BindingFlags.NonPublic))
        {
            entry.SetValue(null, null);
        }
    }
}
