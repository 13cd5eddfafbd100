/*
 * Puts the shop's whole screen together and connects it to its data. Build creates the canvas, the
 * save data and a ShopManager, which receives three templates of the same screen, one for each
 * device shape. A template builds nothing until it is invoked; it then creates showroom, counter
 * and buttons and passes them to a ShopController in one ShopView. Siblings added later lie over
 * earlier ones, so the order of the statements is also the drawing order.
 */
namespace Loopline.Content;

/// <summary>The shop: a turntable under rays, and below it the box of tabs, cells and buttons.</summary>
public static class ShopScreen
{
    private const float BOX_MARGIN = 10;
    private const float BOX_PADDING = 28;
    private const float FOOT_HEIGHT = 200;
    private const float TAB_RISE = 26;
    private const float HEAD_HEIGHT = 170;
    private const int SKYLINE_REPEATS = 2;

    private static readonly Shape Phone = new(CellHeight: 290, StageWidth: 820);
    private static readonly Shape TallPhone = new(CellHeight: 330, StageWidth: 900);
    private static readonly Shape Tablet = new(CellHeight: 270, StageWidth: 880);

    public static void Build(Camera camera, Hud hud)
    {
        var canvas = Canvas.Create("ShopCanvas", camera, CanvasOrder.SHOP);
        // The same Products instance goes to the save data and to the manager, so both speak of
        // the same product objects.
        var save = new ShopDataManager(GameResources.Manager<DataManager>(), ShopCatalogue.Products);
        var panels = new ShopPanels(Of(Phone), Of(TallPhone), Of(Tablet));
        canvas.SceneObject.Add(new ShopManager(save, ShopCatalogue.Products, ShopCatalogue.Colors, panels));
        ShopIntroduction.Build(camera, hud);
    }

    /// <summary>
    /// Each call builds a separate tree under the given parent, which must not be null, and returns
    /// it inactive.
    /// </summary>
    private static Template<SceneObject> Of(Shape shape) => parent =>
    {
        var screen = Theme.Sheet(parent!, "ShopScreen", active: false);
        // The negative side edges stretch the sky past the screen left and right, so a window
        // wider than the canvas shows no bare strip.
        var sky = Theme.Image(screen, Sprite.Blank).Blocking().Filling(new Edges(-Theme.ANY_WINDOW / 2, 0, -Theme.ANY_WINDOW / 2, 0));
        // Must match what ShopGrid stacks: padding, two rows, three gaps, index row and foot.
        // Phone gives 28 + 580 + 42 + 76 + 200 = 926, TallPhone 1006 and Tablet 886.
        var boxHeight = BOX_PADDING + 2 * shape.CellHeight + 3 * ShopGrid.GAP + ShopGrid.INDEX_HEIGHT + FOOT_HEIGHT;
        // The extra 110 clears the sub tabs: on Phone they end at 10 + 926 + 99 = 1035 above the
        // bottom, and the showroom starts at 1036.
        var showroom = Theme.Sheet(screen, "Showroom").Fill(new Edges(0, HEAD_HEIGHT, 0, boxHeight + 110));
        Skyline(showroom);
        Theme.Image(showroom, Surfaces.Rays, 1300, 1300).Tinted(Color.White.WithAlpha(0.45f))
            .SceneObject.Add(new ShopObject(RotationAxis.Z, time: 40));
        var preview = ShopStage.Build(Theme.Group(showroom, "Stand").At(0, -50), shape.StageWidth);

        // Placed by its middle, so half the height plus the margin leaves 10 below it.
        var counter = Theme.Group(screen, "Counter", Canvas.WIDTH - 2 * BOX_MARGIN, boxHeight)
            .At(Anchor.Bottom, 0, boxHeight / 2 + BOX_MARGIN);
        // Added before the box, so that the box covers their feet. The index is cast to
        // SubShopType, which holds only while the list follows the enum's order.
        var subTabs = ShopCatalogue.SubTabs.Select((_, index) => SubTab(counter, (SubShopType)index)).ToList();
        var box = Theme.Image(counter, ShopArt.Box).Blocking().Filling();
        var grid = ShopGrid.Build(counter, BOX_PADDING, shape.CellHeight);
        var foot = Theme.Group(counter, "Foot", counter.Size.X, FOOT_HEIGHT).At(Anchor.Bottom, 0, FOOT_HEIGHT / 2 + 14);
        var info = Theme.Label(foot, "", TextStyles.Caption, 920, 100).At(0, 30);
        var buttons = Theme.Sheet(foot, "Buttons");
        var freeMoney = Priced(buttons, "FreeMoney", "FREE MONEY", Icons.Video, Tone.Blue);
        var draw = Priced(buttons, "RandomUnlock", "UNLOCK RANDOM", Icons.Dice, Tone.Green);
        // The group arranges both buttons in the order they were made: two of 490 with 8 between
        // take 988.
        buttons.SceneObject.Add(new LayoutGroup(Flow.LeftToRight) { Spacing = 8 });

        var money = Theme.Pill(screen, Icons.Coin, "", 290, 88).At(Anchor.TopLeft, 190, -92);
        money.SceneObject.Add(new ShopMoneyText(money.Label));
        // Some of these initializers create scene objects, and they run from top to bottom.
        // ClickBlocker is made after the train tab and the exit button and thus lies over them;
        // moving it up would leave them uncovered.
        var shop = screen.SceneObject.Add(new ShopController(new ShopView
        {
            Sky = sky,
            TabBox = box,
            MoneyIcon = money.Icon,
            Highlight = Highlight(screen),
            InfoText = info,
            Tabs = [TrainTab(screen)],
            SubTabs = subTabs,
            Cells = grid.Cells,
            Pages = grid.Pages,
            PageIndex = grid.PageIndex,
            ExitButton = Theme.CloseButton(screen).At(Anchor.TopRight, -92, -92).Button,
            RandomUnlock = draw,
            FreeMoney = freeMoney,
            Hand = Theme.PointingHand(draw.Button.Transform, degrees: 50, size: 150).At(150, -6).SceneObject,
            ClickBlocker = Theme.Backdrop(screen).Tinted(Color.Clear).Hidden().SceneObject,
            CoinBurst = CoinBurst.Template(money.Icon.Rect),
            Preview = preview,
        }));
        // Comes after the controller because the condition reads its ShownSubTab. It sits on the
        // screen, not on the hint, which starts inactive.
        screen.SceneObject.Add(new ShownWhile(StarHint(foot), () => shop.ShownSubTab == SubShopType.Star));
        return screen.SceneObject;
    };

    /// <summary>Star trains are not for sale, so their tab says where they come from.</summary>
    private static SceneObject StarHint(RectTransform foot)
    {
        var hint = Theme.Group(foot, "StarHint", active: false).At(0, 30);
        Theme.Icon(hint, Icons.Gift, 130).At(-400, 0).Tilted(10);
        Theme.Label(hint, "WIN them in special offers\nand on the lucky wheel!", TextStyles.Caption, 660, 140);
        Theme.Icon(hint, Icons.Wheel, 130).At(400, 0);
        return hint.SceneObject;
    }

    /// <summary>A faint city behind the stand, wide enough for any window.</summary>
    private static void Skyline(RectTransform showroom)
    {
        var size = ShopArt.Skyline.Size;
        // Runs from -2 to 2, so five copies stand edge to edge with the third in the middle.
        for (var i = -SKYLINE_REPEATS; i <= SKYLINE_REPEATS; i++)
        {
            Theme.Image(showroom, ShopArt.Skyline, size.X, size.Y).At(Anchor.Bottom, i * size.X, 0);
        }
    }

    private static TabButton TrainTab(RectTransform screen)
    {
        var tab = Theme.PrimaryButton(screen, "Trains", "TRAINS", Icons.Train, Tone.Night, 380, 124).At(Anchor.Top, 36, -80);
        // One buy type per sub tab, in the tabs' order. The last argument below is a second
        // position, 16 lower than the one the tab is built at.
        var buyTypes = ShopCatalogue.SubTabs.Select(subTab => subTab.BuyType).ToList();
        return new TabButton(ShopType.Train, buyTypes, tab.Button, tab.Face, new Vector2(36, -96));
    }

    /// <summary>Its foot is tucked behind the box, like a file's tab.</summary>
    private static SubTabButton SubTab(RectTransform counter, SubShopType subTab)
    {
        // The enum value is the list index, so SubShopType must start at 0 and have no gaps.
        var (caption, icon, tone, _) = ShopCatalogue.SubTabs[(int)subTab];
        // The middle lies 14 above the counter's top edge, so of the 170 height 99 shows and 71 is
        // behind the box. Steps of 318 leave 8 between cards 310 wide.
        var face = Theme.Card(counter, tone, 310, 170).Blocking().At(Anchor.Top, ((int)subTab - 1) * 318, 14);
        face.SceneObject.Name = subTab.ToString();
        Theme.Icon(face.Rect, icon, 76).At(Anchor.TopLeft, 62, -54);
        Theme.Label(face.Rect, caption, TextStyles.Price.On(tone), 190, 70).At(Anchor.Top, 40, -54);
        // The position is read after At has set it; the button thus gets a second place 26 higher,
        // at 40 instead of 14.
        return new SubTabButton(face.SceneObject.Add(new Button()), face.Rect.AnchoredPosition + new Vector2(0, TAB_RISE));
    }

    /// <summary>Only the coloured face is dimmed, over a dark one, so that the box never shows through and the price stays crisp.</summary>
    private static PricedButton Priced(RectTransform row, string name, string caption, Sprite icon, Tone tone)
    {
        var button = Theme.PrimaryButton(row, name, caption, icon, Tone.Night, 490, 170);
        var face = Theme.Image(button.Rect, Surfaces.Button(tone)).Filling();
        // The face is created after the button's caption and icon and would cover them; index 0
        // puts it behind both.
        face.Rect.SiblingIndex = 0;
        // PrimaryButton styled the caption for the dark Night tone, but it now stands on the
        // coloured face.
        button.Caption.Style = button.Caption.Style.On(tone) with { Size = 35 };
        // The insets keep the caption right of the icon and above the price: 324 wide and 52 high
        // on a 490 by 170 button.
        button.Caption.Filling(new Edges(140, 22, 26, 96));
        Theme.Icon(button.Rect, Icons.Coin, 56).At(-28, -14);
        var amount = Theme.Label(button.Rect, "", TextStyles.Caption.On(tone).Aligned(Anchor.Left), 200, 64).At(112, -14);
        return new PricedButton(button.Button, amount, face.SceneObject.Add(new CanvasGroup()));
    }

    private static RectTransform Highlight(RectTransform screen)
    {
        // The -10 edges make the frame overhang its parent by 10 on each side, and since it fills,
        // it takes its size from that parent.
        var frame = Theme.Image(screen, ShopArt.Frame).Filling(new Edges(-10)).Hidden();
        Theme.Icon(frame.Rect, Icons.Check, 84).At(Anchor.TopRight, -52, -54);
        return frame.Rect;
    }

    /// <summary>What differs between the screens for the three shapes of device.</summary>
    private sealed record Shape(float CellHeight, float StageWidth);
}
