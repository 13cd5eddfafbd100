namespace Loopline.Content;

/// <summary>The arrows between stations, and the button that buys the next one.</summary>
public static class StationButtons
{
    /// <summary>How many rows they take at the top of the right edge.</summary>
    public const float ROWS = 1.6f;

    /// <summary>In a tall phone the arrow back has a row of its own; see <see cref="Previous"/>.</summary>
    public const float TALL_PHONE_ROWS = ROWS + 1;

    private const float SLOT_ROW = 0.1f;

    private const float NOTE_WIDTH = 340;
    private const float NOTE_HEIGHT = 140;

    public static void Build(Transform hud, SceneObject rules)
    {
        var slot = EdgeSlot.Right(hud, "StationSlot", SLOT_ROW);
        var previous = Previous(slot);
        var next = Theme.RoundButton(slot, "NextStation", Icons.ArrowRight, Tone.Teal, 120).At(0, -48);
        var newStation = NewStation(slot, rules);
        rules.Add(new MapDirectionButton(Direction.Previous, previous.Button));
        rules.Add(new MapDirectionButton(Direction.Next, next.Button, newStation.SceneObject));
    }

    /// <summary>
    /// Beside the station button. A tall phone shows the right stop of the floor two above the newest just there, so in one
    /// the arrow stands under the station button, in the row where the pinned offers would otherwise begin.
    /// </summary>
    private static ThemedButton Previous(Transform slot)
    {
        var previous = Theme.RoundButton(slot, "PreviousStation", Icons.ArrowLeft, Tone.Teal, 120).At(-150, -48);
        var (beside, under) = (new Game.Placement(-150, -48), new Game.Placement(0, -EdgeSlot.PITCH * (ROWS - SLOT_ROW)));
        previous.SceneObject.Add(new ObjectSizeSetter(lowPhone: beside, highPhone: under, tablet: beside));
        return previous;
    }

    private static ThemedButton NewStation(Transform slot, SceneObject rules)
    {
        var darkness = Theme.Backdrop(slot).Hidden();
        var spotlight = Theme.Icon(slot, Surfaces.Glow, 460).Hidden();
        Theme.Sunburst(spotlight.Rect, 620, Tone.Gold.Light);
        var note = UnlockNote(slot, rules);
        var button = Theme.TileButton(slot, "NewStation", "STATION", Icons.Map, Tone.Blue, 168).At(-6, 0);
        Theme.Icon(button.Rect, Icons.Plus, 56).At(Anchor.TopRight, -18, -20);
        var price = Theme.Badge(button.Rect, "", Tone.Gold, 164, 58).At(Anchor.Bottom, 0, -18);
        var padlock = Theme.Icon(button.Rect, Icons.Lock, 76).At(Anchor.TopLeft, 10, -22);
        var burst = Effects.UnlockBurst(slot);
        rules.Add(new NextMapButton(new NextMapView
        {
            Button = button.Button,
            Price = price.Label,
            PriceTag = price.SceneObject,
            Lock = rules.Add(new NewMapLock(padlock.Rect, burst, darkness.SceneObject, spotlight.Rect)),
            PopUp = note,
        }));
        return button;
    }

    /// <summary>A card that rests beyond the right edge of a clipped window, and slides into it from behind the button.</summary>
    private static NewMapUnlockPopUp UnlockNote(Transform slot, SceneObject rules)
    {
        const float SLIDE = NOTE_WIDTH + 72;
        const float WINDOW_WIDTH = SLIDE + 60;
        var window = Theme.Group(slot, "UnlockNote", WINDOW_WIDTH, NOTE_HEIGHT).At(Anchor.Left, 14 - WINDOW_WIDTH / 2, -46);
        window.SceneObject.Add(new Clip());
        var card = Theme.Card(window, Tone.White, NOTE_WIDTH, NOTE_HEIGHT).At(Anchor.Right, NOTE_WIDTH / 2 + 2, 0);
        var text = Theme.Label(card.Rect, "", TextStyles.Heading with { Size = 34 }).Filling(new Edges(20, 10, 20, 18));
        return rules.Add(new NewMapUnlockPopUp(card.Rect, text, -SLIDE));
    }
}
