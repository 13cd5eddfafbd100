namespace Loopline.Content;

/// <summary>The button above ADD CAR whose videos raise the tier of new cars.</summary>
public static class CarTierButton
{
    /// <summary>Answers the burst that greets the button when it is unlocked.</summary>
    public static ParticleSystem Build(Transform parent, UpgradeButton addCar, SceneObject rules)
    {
        var slot = Theme.Group(parent, "CarTierSlot").At(Anchor.Bottom, -426, 446);
        var button = Theme.TileButton(slot, "CarTier", "", Icons.Car, Tone.Gold, 148);
        Theme.Icon(button.Rect, Icons.Rise, 52).At(Anchor.TopRight, -8, -22);
        Theme.Icon(button.Rect, Icons.Video, 48).At(Anchor.TopLeft, 12, -18).Tilted(10);
        rules.Add(new UpgradeAddWagonButton(addCar, new CarTierView
        {
            Button = button.Button,
            NextTierIcon = button.Icon,
            Counter = button.Caption,
            CurrentTierIcon = Theme.Icon(addCar.Transform, Icons.Car, 72).At(-114, -52),
        }));
        return Effects.UnlockBurst(slot);
    }
}
