namespace Loopline.Content;

/// <summary>
/// The button whose videos raise the tier of new cars. It stands at the foot of the left edge: over the bar the newest
/// floor's construction wall leaves no room for it. It shares that row with the automatic-tap button, whose switch is never on.
/// </summary>
public static class CarTierButton
{
    /// <summary>Answers the burst that greets the button when it is unlocked.</summary>
    public static ParticleSystem Build(Transform parent, UpgradeButton addCar, SceneObject rules)
    {
        var slot = EdgeSlot.Left(parent, "CarTierSlot", row: 4);
        var button = Theme.TileButton(slot, "CarTier", "", Icons.Car, Tone.Gold, Hud.TILE);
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
