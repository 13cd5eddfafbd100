/*
 * Builds the leaderboard's entries and returns each as a LeaderBoardButton whose texts start out
 * empty. Podium makes a step whose height, metal and medal follow from the rank, while Rival and
 * Player share Card for the place in the list and Letter for the contents. Podium and Rival end in
 * Visitable, which makes the entry clickable; the player's own row does not.
 */
using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The entries of the leaderboard: the three on the podium, and the rows around the player.</summary>
internal static class LeaderboardRows
{
    public const float WIDTH = 800;

    private const float ROW_HEIGHT = 144;
    private const float STEP_WIDTH = 250;

    /// <summary>Where a row's name starts, just clear of the avatar, and how far it keeps from the coin.</summary>
    private const float NAME_LEFT = -128;
    private const float NAME_GAP = 14;

    /// <summary>
    /// Bronze, Metals and Medals must keep this order, since each is read by the next while the
    /// static fields are being set in text order.
    /// </summary>
    private static readonly Tone Bronze = new(Color.Hex(0xFFBE8A), Color.Hex(0xE8894A), Color.Hex(0xB55C2C), Color.Hex(0x5C2A12));
    private static readonly Tone[] Metals = [Tone.Gold, Tone.Steel, Bronze];
    /// <summary>
    /// Select also passes the index, which gives the sprites their distinct names, Medal1 to
    /// Medal3.
    /// </summary>
    private static readonly Sprite[] Medals = [.. Metals.Select(Medal)];
    private static readonly float[] StepHeights = [330, 285, 255];

    /// <summary>One of the top three, standing on the bottom edge of <paramref name="stage"/>.</summary>
    public static LeaderBoardButton Podium(Transform stage, int rank, float x, MetroStationType station, Sprite avatar)
    {
        // Rank counts from 1 and must be 1 to 3; anything else falls outside the arrays and
        // throws.
        var (metal, height) = (Metals[rank - 1], StepHeights[rank - 1]);
        // A card is placed by its middle, so half the height is added to keep the steps' feet
        // level, 18 above the stage's edge. Rank 1 has its middle at 18 + 165 = 183.
        var step = Theme.Card(stage, metal, STEP_WIDTH, height).At(Anchor.Bottom, x, 18 + height / 2).Blocking();
        var size = rank == 1 ? 200 : 170;
        // The middle of the portrait lies 0.42 of its size above the step, so a small part dips
        // below the edge: 16 of 200 for rank 1.
        Theme.Icon(step.Rect, avatar, size).At(Anchor.Top, 0, size * 0.42f).Blocking();
        if (rank == 1)
        {
            Theme.Icon(step.Rect, Icons.Crown, 110).At(Anchor.Top, 44, 190).Tilted(-18);
        }

        // Made after the portrait so that it overlaps the portrait's lower end.
        var medal = Theme.Icon(step.Rect, Medals[rank - 1], 116).At(Anchor.Top, 0, -46);
        var view = new LeaderBoardRowView(
            UserName: Theme.Label(step.Rect, "", TextStyles.Outlined(36).On(metal), STEP_WIDTH - 30, 50).At(Anchor.Bottom, 0, 122),
            Money: Theme.Pill(step.Rect, Icons.Coin, "", STEP_WIDTH - 40, 62).At(Anchor.Bottom, 4, 60).Label,
            Rank: Theme.Label(medal.Rect, "", TextStyles.Outlined(46).On(metal), 70, 60).At(0, 12));
        return Visitable(step, new LeaderBoardButton(LeaderBoardButtonType.Static, rank, station, view));
    }

    /// <summary>A user that many ranks below the player, or above when negative.</summary>
    public static LeaderBoardButton Rival(Transform list, int rankDiff, MetroStationType station, Sprite avatar)
    {
        var card = Card(list, rankDiff, Tone.White, WIDTH - 20);
        Theme.Icon(card.Rect, Icons.ArrowRight, 48).At(Anchor.Right, -42, 4).Tinted(Tone.Blue.Light);
        var view = Letter(card, Tone.Blue, avatar, TextStyles.Heading with { Size = 40 });
        return Visitable(card, new LeaderBoardButton(LeaderBoardButtonType.Change, rankDiff, station, view));
    }

    /// <summary>
    /// There is no Button here, as the player has no station to visit from this row. A rank
    /// difference of 0 puts it at the list's origin.
    /// </summary>
    public static LeaderBoardButton Player(Transform list)
    {
        var card = Card(list, 0, Tone.Green, WIDTH + 20);
        Theme.Icon(card.Rect, Icons.Star, 58).At(Anchor.Right, -52, 4).SceneObject.Add(new Breathing(0.12f, seconds: 1.4f));
        var view = Letter(card, Tone.Gold, Avatars.Player, TextStyles.Caption.On(Tone.Green));
        return card.SceneObject.Add(new LeaderBoardButton(LeaderBoardButtonType.You, 0, MetroStationType.MetroStation_1, view));
    }

    /// <summary>
    /// Rows are 148 apart and a higher rank number goes further down: -1 gives y 148, 2 gives y
    /// -296.
    /// </summary>
    private static Image Card(Transform list, int rankDiff, Tone tone, float width) =>
        Theme.Card(list, tone, width, ROW_HEIGHT).At(0, -rankDiff * (ROW_HEIGHT + 4)).Blocking();

    private static LeaderBoardRowView Letter(Image card, Tone badge, Sprite avatar, TextStyle name)
    {
        Theme.Icon(card.Rect, avatar, 118).At(-196, 2);
        var money = Theme.Pill(card.Rect, Icons.Coin, "", 200, 64).At(220, 4);

        // A long name shrinks to its box, which ends a little short of the coin that stands out of the pill's end.
        var coin = money.Icon.Rect;
        // The coin sits inside the pill, so its lower left corner goes through world space to
        // reach the card's own coordinates. This is measured once, so the pill must already be in
        // place.
        var nameRight = card.Rect.ToLocal(coin.ToWorld(new Vector3(coin.Rect.Min, 0))).X - NAME_GAP;
        // The label is placed by its middle, so width and position both come from the two ends. If
        // nameRight were 100, the box would be 228 wide around -14, running from -128 to 100.
        return new LeaderBoardRowView(
            UserName: Theme.Label(card.Rect, "", name.Aligned(Anchor.Left), nameRight - NAME_LEFT, 70).At((NAME_LEFT + nameRight) / 2, 4),
            Money: money.Label,
            Rank: Theme.Badge(card.Rect, "", badge, 112, 68).At(-314, 4).Label);
    }

    private static LeaderBoardButton Visitable(Image face, LeaderBoardButton row)
    {
        // The click handler belongs to the row itself, so podium steps and rivals are wired alike.
        face.SceneObject.Add(new Button()).Clicked += row.OnClick;
        return face.SceneObject.Add(row);
    }

    private static Sprite Medal(Tone metal, int index) => Sticker.Icon($"Medal{index + 1}", art =>
    {
        var tail = Path("M44 70 L28 110 L44 106 L53 117 L68 80Z");
        art.Solid(tail, Tone.Red);
        art.Solid(tail.Flipped(64), Tone.Red);
        // Drawn after the two ribbon tails to cover their upper ends.
        art.Solid(Star(64, 52, 42, 37, points: 14).Grown(2), metal);
        art.Flat(Ring(64, 52, 32, 29), metal.Shade);
    });
}
