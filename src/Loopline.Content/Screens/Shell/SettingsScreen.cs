/*
 * Builds the settings popup and connects it to SettingPanelController. The three switches sit side
 * by side in a well above a list of three buttons. Clicks go through the controller's static
 * instance, while the controller receives the parts it has to change, such as faces, badges and
 * backdrop, in a SettingsView. SwitchLook prepares the two pictures of each switch.
 */
namespace Loopline.Content;

/// <summary>The settings popup: three switches over three actions.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// The distance between switch centres. Switches are 190 wide, which leaves 42 between them,
    /// and the outer ones reach 327 from the middle of a well whose half width is 372.
    /// </summary>
    private const float SWITCH_PITCH = 232;

    /// <summary>With the rules' spacing of -300 this spreads the three actions 166 apart.</summary>
    private const float LIST_HEIGHT = 798;

    private static readonly SwitchLook Sound = new("Sound", Icons.Sound, Icons.SoundOff);
    private static readonly SwitchLook Music = new("Music", Icons.Music, Icons.MusicOff);
    private static readonly SwitchLook Vibration = new("Vibration", Icons.Vibration, Icons.VibrationOff);

    /// <summary>
    /// Looked up anew on each click. The handlers are attached before Build creates the controller,
    /// so they must call through this property inside a lambda and not bind to a method directly.
    /// </summary>
    private static SettingPanelController Controller => SettingPanelController.Instance!;

    public static void Build(Camera camera)
    {
        var canvas = Canvas.Create("SettingsScreen", camera, CanvasOrder.SETTINGS);
        var screen = Theme.Sheet(canvas.Rect, "SettingsPopup", active: false);
        var backdrop = Theme.Dimmer(screen).SceneObject.Add(new Button { ShowsState = false });
        var popup = Theme.Popup(screen, "SETTINGS", 880, 1110).Rect;
        popup.SceneObject.Add(new Springing());
        Theme.CloseButton(popup).Clicked += () => Controller.ClosePopUpButton();

        var switches = Theme.Well(popup, 744, 330).At(Anchor.Top, 0, -310).Rect;
        var list = Theme.Group(popup, "Actions", 620, LIST_HEIGHT).At(Anchor.Top, 0, -760);
        Theme.PrimaryButton(list, "Rate", "RATE US", Icons.Star, Tone.Purple, 620, 156).Clicked += () => Controller.RateButton();
        Theme.PrimaryButton(list, "Restart", "RESTART", Icons.Restart, Tone.Blue, 620, 156).Clicked += () => Controller.RestartButton();
        Theme.PrimaryButton(list, "Exit", "EXIT", Icons.Exit, Tone.Red, 620, 156).Clicked += () => Controller.ExitButton();

        canvas.SceneObject.Add(new SettingPanelController(new SettingsView
        {
            Panel = screen.SceneObject,
            Popup = popup,
            Backdrop = backdrop,
            Buttons = list.SceneObject.Add(new LayoutGroup(Flow.TopToBottom) { Spreads = true }),
            Sound = Switch(switches, Sound, -SWITCH_PITCH, () => Controller.SoundButton()),
            Music = Switch(switches, Music, 0, () => Controller.MusicButton()),
            Vibration = Switch(switches, Vibration, SWITCH_PITCH, () => Controller.VibrateButton()),
        }));
    }

    /// <summary>
    /// Places a label, a button and a badge around x in the row. The face starts with its On
    /// picture and the badge without text, so the result carries both pictures and the badge's
    /// label for the controller to set.
    /// </summary>
    private static SettingSwitch Switch(Transform row, SwitchLook look, float x, Action flip)
    {
        Theme.Label(row, look.Name.ToUpperInvariant(), TextStyles.Heading with { Size = 36 }, 220, 50).At(x, 118);
        var button = Theme.Group(row, look.Name, 190, 190).At(x, -14);
        var face = Theme.Icon(button, look.On, 190).Blocking();
        button.SceneObject.Add(new Button()).Clicked += flip;
        return new SettingSwitch(face, look.On, look.Off, Theme.Badge(button, "", Tone.Night, 124, 60).At(Anchor.Bottom, 0, -4).Label);
    }

    /// <summary>
    /// Both faces are made once, when the look is constructed: green for on, grey for off.
    /// </summary>
    private sealed record SwitchLook(string Name, Sprite OnIcon, Sprite OffIcon)
    {
        public Sprite On { get; } = Face(OnIcon, Tone.Green);

        public Sprite Off { get; } = Face(OffIcon, Tone.Grey);

        private static Sprite Face(Sprite icon, Tone tone) => new(icon.Name + "Switch", 160, 160, canvas =>
        {
            canvas.Stamp(Surfaces.RoundButton(tone), 80, 80, 160);
            // The icon sits 10 above the centre of the round button, whose lower edge the badge
            // overlaps.
            canvas.Stamp(icon, 80, 70, 92);
        });
    }
}
