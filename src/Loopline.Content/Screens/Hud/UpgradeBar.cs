/*
 * Builds the four upgrade buttons in one row and returns the two that the tutorial points at. A
 * Look holds what sets one button apart; Upgrade turns it into a cell with a face, texts and a
 * video tab, and Faces derives the grey and coloured backgrounds from the same Looks. The row's
 * layout and three of the buttons then go to an UpgradeButtonsController.
 */
namespace Loopline.Content;

/// <summary>The row of upgrade buttons along the bottom of the HUD.</summary>
public sealed record UpgradeBar(UpgradeButton AddCar, UpgradeButton Merge)
{
    /// <summary>Wider than the screen: the rules' negative spacings draw the spread-out buttons to 334 and 401 apart.</summary>
    private const float ROW_WIDTH = 1302;

    private const float BUTTON_WIDTH = 326;
    private const float BUTTON_HEIGHT = 256;
    private const float TAB_HEIGHT = 78;

    /// <summary>
    /// The four Looks must stay above Faces: static initialisers run in text order, and Faces reads
    /// them while it is being filled.
    /// </summary>
    private static readonly Look AddCarLook = new("AddCar", UpgradeType.Wagon, Icons.AddCar, Tone.Blue);
    private static readonly Look MergeLook = new("Merge", UpgradeType.Merge, Icons.Merge, Tone.Purple);
    private static readonly Look AddStopLook = new("AddStop", UpgradeType.Stop, Icons.AddStop, Tone.Green);
    private static readonly Look ExpandLook = new("Expand", UpgradeType.Floor, Icons.Expand, Tone.Teal);

    /// <summary>Each button's face when it cannot and when it can be paid for.</summary>
    public static IReadOnlyList<UpgradeButtonSprite> Faces { get; } =
    [
        .. new[] { AddCarLook, MergeLook, AddStopLook, ExpandLook }
            .Select(look => new UpgradeButtonSprite(look.Type, [Surfaces.Button(Tone.Grey), Surfaces.Button(look.Tone)])),
    ];

    public static UpgradeBar Build(Transform parent)
    {
        var row = Theme.Group(parent, "UpgradeBar", ROW_WIDTH, BUTTON_HEIGHT).At(Anchor.Bottom, 0, 160);
        // Each call adds a cell to the row, so the order of the calls is the order of the row's
        // children: AddCar, Merge, AddStop, Expand.
        var (addCar, merge) = (Upgrade(row, AddCarLook), Upgrade(row, MergeLook));
        var (addStop, expand) = (Upgrade(row, AddStopLook), Upgrade(row, ExpandLook));
        var layout = row.SceneObject.Add(new LayoutGroup(Flow.LeftToRight) { Spreads = true });
        row.SceneObject.Add(new UpgradeButtonsController(layout, merge.SceneObject, addStop.SceneObject, expand.SceneObject));
        return new UpgradeBar(addCar, merge);
    }

    private static UpgradeButton Upgrade(Transform row, Look look)
    {
        var cell = Theme.Group(row, look.Name, BUTTON_WIDTH, BUTTON_HEIGHT);
        // Made before the face so that the face is drawn over the tab's foot.
        var (tab, tabCaption) = VideoTab(cell, look.Name + "Video");
        var face = Theme.Image(cell, Surfaces.Button(look.Tone)).Filling().Blocking();
        Theme.Icon(face.Rect, look.Icon, 126).At(-82, 50);
        var captionStyle = TextStyles.Outlined(42) with { Wraps = true, LineSpacing = 0.88f };
        var priceWell = Theme.Image(face.Rect, Surfaces.Capsule, 270, 64).At(0, -52).Tinted(Ink.Navy.WithAlpha(0.55f));
        // The wagon button alone has a car count and hands over its video caption; the others pass
        // null for both, so code that reads the view must allow for that.
        var addsCars = look.Type == UpgradeType.Wagon;
        var upgrade = cell.SceneObject.Add(new UpgradeButton(look.Type, new UpgradeButtonView
        {
            Button = cell.SceneObject.Add(new Button()),
            Background = face,
            Description = Theme.Label(face.Rect, "", captionStyle, 156, 110).At(61, 50),
            Price = Theme.Label(priceWell.Rect, "", TextStyles.Outlined(46).In(Ink.Money)).Filling(new Edges(16, 0, 16, 2)),
            CarCount = addsCars ? Theme.Badge(face.Rect, "", Tone.Night, 150, 54).At(Anchor.Bottom, 0, 12).Label : null,
            VideoPart = tab.SceneObject,
            VideoCaption = addsCars ? tabCaption : null,
            Squeezed = face.Rect,
        }));
        // Comes last because it needs the finished upgrade as well as the tab.
        tab.SceneObject.Add(new UpgradeRWButton(upgrade, tab, tab.Transform));
        return upgrade;
    }

    /// <summary>A tab that stands on the button's top edge, its foot tucked behind the button.</summary>
    private static (Button Tab, Label Caption) VideoTab(Transform cell, string name)
    {
        // Raised by half its own height, 39 of 78, so that its lower edge lies on the button's top
        // edge.
        var tab = Theme.Group(cell, name, 276, TAB_HEIGHT, active: false).At(Anchor.Top, 0, TAB_HEIGHT / 2);
        // The negative inset lets the plate run 64 below the tab, 142 tall in all, which makes the
        // foot.
        Theme.Image(tab, Surfaces.Button(Tone.Orange)).Filling(new Edges(0, 0, 0, -64)).Blocking();
        Theme.Icon(tab, Icons.Video, 60).At(Anchor.Left, 54, -4);
        var caption = Theme.Label(tab, "FREE", TextStyles.Price.On(Tone.Orange)).Filling(new Edges(86, 10, 22, 0));
        return (tab.SceneObject.Add(new Button()), caption);
    }

    /// <summary>
    /// Name also names the cell and, with "Video" added, its tab. Tone colours both the first face
    /// and the one in Faces, so the two agree.
    /// </summary>
    private sealed record Look(string Name, UpgradeType Type, Sprite Icon, Tone Tone);
}
