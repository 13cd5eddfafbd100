namespace Loopline.Tests;

/// <summary>Plays the wheel of fortune, and loads its dice.</summary>
public static class Wheel
{
    public const double SPIN_SECONDS = 5;

    public static WheelData Data => Scene.Find<WheelOfFortune>()!.Data;

    /// <summary>The text of the slot that is highest on the screen.</summary>
    public static string UnderPointer =>
        Scene.FindAll<WheelSlot>().Select(slot => slot.SceneObject.GetInChildren<Label>()!)
            .MaxBy(label => label.Transform.Position.Y)!.PlainText.Trim();

    public static SavedGame Unlocked(bool hasFreeSpin = false) =>
        new SavedGame().Station().Preference(VantUtil.PKEY_FIRST_SPIN_PANEL_OFFERED, 1).Preference("FirstSpin", hasFreeSpin ? 0 : 1);

    extension(Playtest game)
    {
        public void OpenWheel()
        {
            game.TapWhenReady("PinnedSpin");
            game.WaitUntil(() => game.CanTap("Close"));
        }

        /// <summary>Watches the video for a spin that only the first slot of that type can win, and leaves the disc turning.</summary>
        public WheelSlotInfo SpinFor(WheelSlotType type)
        {
            var winner = Data.IndexOf(type);
            for (var i = 0; i < Data.WheelSlots.Length; i++)
            {
                Data.WheelSlots[i] = Data.WheelSlots[i] with { chance = i == winner ? 1 : 0 };
            }

            game.WatchVideo("VideoSpin");
            return Data.WheelSlots[winner];
        }
    }
}
