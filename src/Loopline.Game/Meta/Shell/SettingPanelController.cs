namespace Loopline.Game;

/// <summary>The icon and the label of one switch in the settings.</summary>
public sealed record SettingSwitch(Image Icon, Sprite OnSprite, Sprite OffSprite, Label Text)
{
    private const string ON_TEXT = "ON";
    private const string OFF_TEXT = "OFF";

    public void Show(bool isOn) => (Icon.Sprite, Text.Text) = isOn ? (OnSprite, ON_TEXT) : (OffSprite, OFF_TEXT);
}

/// <summary>The pieces of the settings popup.</summary>
public sealed record SettingsView
{
    /// <summary>The popup with its backdrop; inactive at first.</summary>
    public required SceneObject Panel { get; init; }

    /// <summary>The framed paper on it, which springs in and shrinks as it goes.</summary>
    public required Transform Popup { get; init; }

    public required Button Backdrop { get; init; }

    public required LayoutGroup Buttons { get; init; }

    public required SettingSwitch Sound { get; init; }

    public required SettingSwitch Music { get; init; }

    public required SettingSwitch Vibration { get; init; }
}

/// <summary>The settings popup, which stands the game's time still while it is open.</summary>
public sealed class SettingPanelController(SettingsView view) : Singleton<SettingPanelController>
{
    private const float BUTTON_SPACING = -300;

    private float timeScale = 1;

    public bool IsOpen => view.Panel.IsActiveSelf && !view.Panel.IsLeaving();

    public void ActivateSettingPanel()
    {
        if (IsOpen)
        {
            return;
        }

        (timeScale, Time.Scale) = (Time.Scale, 0);
        view.Panel.Appear();
        ActionManager.OnUIElementStatusChanged?.Invoke(true);
        Apply();
    }

    public void ClosePopUpButton()
    {
        Time.Scale = timeScale;
        view.Panel.EaseOut(view.Popup);
        ActionManager.OnUIElementStatusChanged?.Invoke(false);
    }

    public void SoundButton() => Flip(PrefManager.GetSound, PrefManager.SetSound);

    public void MusicButton() => Flip(PrefManager.GetMusic, PrefManager.SetMusic);

    public void VibrateButton() => Flip(PrefManager.GetVibration, PrefManager.SetVibration);

    /// <summary>Opens the store page, if one is set and is a web address: any other kind could start a program.</summary>
    public void RateButton()
    {
        var host = Runtime.Current.Host;
        if (Uri.TryCreate(host.Settings.StorePage, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            host.OpenAddress(page);
        }
    }

    public void RestartButton()
    {
        PrefManager.SetByPass(true);
        ExitButton();
    }

    /// <summary>Back to the title; the application stays open.</summary>
    public void ExitButton()
    {
        Time.Scale = 1;
        GameManager.Instance.RestartLevel();
    }

    protected override void OnCreate() => view.Backdrop.Clicked += ClosePopUpButton;

    protected override void OnEnable()
    {
        Apply();
        view.Buttons.Spacing = BUTTON_SPACING;
    }

    private void Flip(bool isOn, Action<int> store)
    {
        store(isOn ? 0 : 1);
        Apply();
    }

    private void Apply()
    {
        Audio.Volume = PrefManager.GetSound ? 1 : 0;
        Runtime.Current.Host.Haptics.IsEnabled = PrefManager.GetVibration;
        view.Sound.Show(PrefManager.GetSound);
        view.Music.Show(PrefManager.GetMusic);
        view.Vibration.Show(PrefManager.GetVibration);
    }
}
