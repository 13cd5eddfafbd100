namespace Loopline.Content;

/// <summary>The button above ADD CAR whose videos raise the tier of new cars.</summary>
public static class CarTierButton
{
    /// <summary>Answers the burst that greets the button when it is unlocked.</summary>
    public static ParticleSystem Build(Transform parent, UpgradeButton addCar, SceneObject rules)
    {
        var slot = Theme.Group(parent, "CarTierSlot").At(Anchor.Bottom, -440, 450);
        var button = Theme.TileButton(slot, "CarTier", "", Icons.Car, Tone.Gold, 156);
        Theme.Icon(button.Rect, Icons.Rise, 58).At(Anchor.TopRight, -12, -12);
        Theme.Icon(button.Rect, Icons.Video, 50).At(Anchor.BottomLeft, 30, 32);
        button.Caption.At(Anchor.Bottom, 16, 30).Style = TextStyles.Outlined(38).On(Tone.Gold);
        rules.Add(new UpgradeAddWagonButton(addCar, new CarTierView
        {
            Button = button.Button,
            NextTierIcon = button.Icon,
            Counter = button.Caption,
            CurrentTierIcon = Theme.Icon(addCar.Transform, Icons.Car, 84).At(-122, -52),
        }));
        var burst = Effects.UnlockBurst(slot);
        burst.PlaysOnEnable = false;
        burst.SceneObject.SetActive(true);
        return burst;
    }
}
