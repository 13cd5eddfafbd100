/*
 * Builds the leaderboard popup on a canvas of its own and the RANK tile in the given HUD slot,
 * then joins them through a LeaderBoardPanel. The popup and its backdrop start hidden; the tile
 * calls the panel to open, and the backdrop and close button call it to close. The rows get their
 * station and portrait here, while their texts are left empty.
 */
using static Loopline.Game.MetroStationType;

namespace Loopline.Content;

/// <summary>The leaderboard's popup and its button on the HUD.</summary>
public static class LeaderboardScreen
{
    private const float WIDTH = 940;
    private const float HEIGHT = 1590;
    private const float STAGE_HEIGHT = 610;

    /// <summary>
    /// Places are measured from the middle of the sky.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Sparkles =
        [(-340, 240, 46), (-150, 225, 30), (170, 190, 38), (330, 235, 52), (360, 110, 28), (-370, 130, 26)];

    public static void Build(Camera camera, Transform slot)
    {
        var canvas = Canvas.Create("LeaderboardPopup", camera, CanvasOrder.POPUP);
        // Made before the layout so that it lies behind the popup, and kept outside it so that the
        // size setter below does not scale or shift the dimmer.
        var backdrop = Theme.Dimmer(canvas.Rect).Hidden().SceneObject.Add(new Button { ShowsState = false });
        backdrop.SceneObject.Name = "Backdrop";
        var layout = Theme.Group(canvas.Rect, "Layout");
        layout.SceneObject.Add(new ObjectSizeSetter(lowPhone: new(0, -20), highPhone: new(0, -20, 1.08f), tablet: new(0, -20)));
        var popup = Theme.Popup(layout, "LEADERBOARD", WIDTH, HEIGHT, Tone.Purple).Hidden();
        var stage = Stage(popup.Rect);
        // The origin is the player's row, with the others 148 apart around it. The rival above has
        // its top edge at -1000 + 148 + 72 = -780, which is 30 below the stage's foot at -750.
        var list = Theme.Group(popup.Rect, "List").At(Anchor.Top, 0, -1000);
        Theme.Label(popup.Rect, "Tap a player to visit their station!", TextStyles.Note with { Size = 36 }, LeaderboardRows.WIDTH, 50)
            .At(Anchor.Bottom, 0, 150);

        // The best rank is 5, so with a single rival above the player the rows then follow on from the podium.
        LeaderBoardButton[] rows =
        [
            LeaderboardRows.Podium(stage, rank: 2, x: -256, MetroStation_2, Avatars.Users[1]),
            LeaderboardRows.Podium(stage, rank: 3, x: 256, MetroStation_1, Avatars.Users[2]),
            LeaderboardRows.Podium(stage, rank: 1, x: 0, MetroStation_3, Avatars.Users[0]),
            LeaderboardRows.Rival(list, rankDiff: -1, MetroStation_1, Avatars.Users[3]),
            LeaderboardRows.Player(list),
            LeaderboardRows.Rival(list, rankDiff: 1, MetroStation_2, Avatars.Users[4]),
            LeaderboardRows.Rival(list, rankDiff: 2, MetroStation_1, Avatars.Users[5]),
        ];
        // Added after the rows so that it is drawn over them.
        var hand = Theme.PointingHand(list).At(10, 160).SceneObject;
        hand.SetActive(false);

        var tile = Theme.TileButton(slot, "Leaderboard", "RANK", Icons.Trophy, Tone.Purple, Hud.TILE);
        var rank = Theme.Badge(tile.Rect, "", Tone.Gold, 96, 52).At(Anchor.TopRight, 0, -8);
        // The panel needs the tile's open button and the tile's click needs the panel, so the tile
        // is made first and its click is wired afterwards.
        var board = canvas.SceneObject.Add(new LeaderBoardPanel(new LeaderBoardParts
        {
            Rows = rows,
            BackGround = backdrop,
            Panel = popup.SceneObject.Add(new CanvasGroup()),
            OpenButton = tile.SceneObject.Add(new LeaderBoardOpenButton(rank.Label)),
            UnlockEffect = Effects.UnlockBurst(slot),
            Hand = hand,
        }));

        tile.Clicked += board.OnOpenButtonClick;
        backdrop.Clicked += () => board.SetActivePanel(false);
        Theme.CloseButton(popup.Rect).Clicked += () => board.SetActivePanel(false);
    }

    /// <summary>The lit night sky behind the podium.</summary>
    private static RectTransform Stage(Transform popup)
    {
        // Takes half the height off because the card is placed by its middle; the top edge comes
        // out 140 below the popup's.
        var stage = Theme.Card(popup, Tone.Night, LeaderboardRows.WIDTH + 20, STAGE_HEIGHT).At(Anchor.Top, 0, -140 - STAGE_HEIGHT / 2).Rect;
        // The rays are 980 across and the stage only 820 wide, so they are clipped to this inset
        // sheet. The podium hangs on the stage itself and is not clipped by it.
        var sky = Theme.Sheet(stage, "Sky").Fill(new Edges(12));
        sky.SceneObject.Add(new Clip());
        Theme.Sunburst(sky, 980, Tone.Purple.Light.WithAlpha(0.6f)).At(0, 120);
        foreach (var (x, y, size) in Sparkles)
        {
            // The period grows with the size, 2.3 seconds for 46 and 1.3 for 26, so the sparkles
            // do not all pulse in step.
            Theme.Icon(sky, Surfaces.Sparkle, size).At(x, y).Tinted(Ink.Money).SceneObject.Add(new Breathing(0.4f, seconds: size / 20f));
        }

        return stage;
    }
}
