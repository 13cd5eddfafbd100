/*
 * Builds the tutorial's two hands, both inactive, and passes them with the points they can stand
 * at to a TutorialController on a scene object of its own. The upgrade bar has to be built first,
 * because two of those points are hung inside its buttons.
 */
namespace Loopline.Content;

/// <summary>The two hands of the first-run tutorial.</summary>
public static class TutorialHands
{
    public static void Build(Transform parent, UpgradeBar bar)
    {
        var worldHand = Theme.Group(parent, "WorldHand", active: false);
        Theme.Icon(worldHand, Surfaces.Glow, 170).SceneObject.Add(new Breathing(swell: -0.6f, seconds: 0.8f));
        Theme.PointingHand(worldHand);
        Theme.Pill(worldHand, Icons.Bolt, "TAP TO SPEED UP!", 620, 92).At(0, 270);
        var buttonHand = Theme.PointingHand(parent, degrees: 160);
        buttonHand.SceneObject.Name = "UItutorialHand";
        buttonHand.SceneObject.SetActive(false);

        new SceneObject("Tutorial").Add(new TutorialController(new TutorialView
        {
            WorldHand = worldHand,
            TapPoint = Theme.Group(parent, "TapPoint").At(0, -60),
            UItutorialHand = buttonHand,
            AddCarPoint = PointOn(bar.AddCar),
            MergePoint = PointOn(bar.Merge),
        }));
    }

    /// <summary>
    /// As a child of the button, the point follows it wherever the row's layout moves it.
    /// </summary>
    private static RectTransform PointOn(UpgradeButton button) => Theme.Group(button.Transform, "HandPoint").At(Anchor.Top, 0, -24);
}
