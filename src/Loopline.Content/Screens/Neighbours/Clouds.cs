using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>Two banks of cloud that roll over the whole window, or away from it, each time their object is shown.</summary>
public sealed class Clouds(RectTransform left, RectTransform right, bool closes) : Behaviour
{
    /// <summary>The rest of the camera's cloud time is spent fully closed, on either side of the cut.</summary>
    private const float ROLL_SECONDS = 0.85f * CameraMovement.CLOUD_SECONDS;

    private const float PUFF_WIDTH = 900;
    private const float COLUMN_GAP = 620;
    private const float ROW_GAP = 330;
    private const int COLUMNS = 5;
    private const int ROWS = 9;

    private static readonly Color Shade = Color.Hex(0xC4DDFA);

    private static readonly Sprite Puff = new("Cloud", 360, 230, canvas =>
    {
        var cloud = Circle(180, 92, 76).Plus(Circle(104, 118, 58)).Plus(Circle(258, 116, 60))
            .Plus(Circle(56, 152, 42)).Plus(Circle(306, 154, 40)).Plus(Box(50, 130, 260, 80, 40));
        canvas.Soft(cloud, Color.Hex(0x6F9BDB, 0.45f), 4);
        canvas.Gradient(cloud, Color.White, Color.Hex(0xF1F7FF), Shade);
    });

    private Tween? roll;

    /// <summary>Builds them hidden.</summary>
    public static SceneObject Build(Transform canvas, bool closes)
    {
        var root = Theme.Group(canvas, closes ? "ClosingClouds" : "OpeningClouds", active: false);
        root.SceneObject.Add(new Clouds(Bank(root, side: -1), Bank(root, side: 1), closes));
        return root.SceneObject;
    }

    protected override void OnEnable()
    {
        var clear = Screen.Width / Canvas.PixelsPerUnit / 2 + PUFF_WIDTH * 0.7f;
        var (from, to) = closes ? (clear, 0f) : (0f, clear);
        Part(from);
        roll = Tween.Value(SceneObject, from, to, ROLL_SECONDS, Part)
            .Eased(closes ? Ease.OutSine : Ease.InSine)
            .Delayed(closes ? 0 : CameraMovement.CLOUD_SECONDS - ROLL_SECONDS);
    }

    protected override void OnDisable() => roll?.Kill();

    // The plain sheet behind the puffs is what covers a window of any shape.
    private static RectTransform Bank(Transform parent, int side)
    {
        var bank = Theme.Group(parent, "Bank");
        Theme.Backdrop(bank).At(side * (Theme.ANY_WINDOW / 2 - 1), 0).Tinted(Shade);
        for (var row = 0; row < ROWS; row++)
        {
            for (var column = 0; column < COLUMNS; column++)
            {
                var wobble = MathF.Sin(row * 2.4f + column * 1.7f + side);
                var size = PUFF_WIDTH * (1 + 0.12f * MathF.Cos(row * 1.3f + column * 2.9f));
                var stagger = column % 2 * 0.5f + side * 0.2f;
                Theme.Icon(bank, Puff, size).At(side * (column * COLUMN_GAP + 110 * wobble), (ROWS / 2 - row + stagger) * ROW_GAP);
            }
        }

        return bank;
    }

    private void Part(float distance) =>
        (left.AnchoredPosition, right.AnchoredPosition) = (new Vector2(-distance, 0), new Vector2(distance, 0));
}
