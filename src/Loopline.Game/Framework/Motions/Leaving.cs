namespace Loopline.Game;

/// <summary>
/// How a popup's pieces go: a closed popup has already done what closing does, and only its picture stays a moment longer,
/// fading out with its dimming while its panel shrinks a little, and letting the pointer through to what lies behind.
/// A screen with no pop-in of its own comes the same way back.
/// </summary>
public static class Leaving
{
    private const string EASE_IN = "EaseIn";
    private const string EASE_OUT = "EaseOut";
    private const float EASE_OUT_SECONDS = 0.2f;
    private const float SHRUNK_SCALE = 0.85f;

    /// <summary>Whether the piece is closed but still fading out.</summary>
    public static bool IsLeaving(this SceneObject piece) => piece.IsActiveSelf && piece.Get<CanvasGroup>() is { BlocksPointer: false };

    /// <summary>Shows the piece, or eases it out and then hides it.</summary>
    /// <param name="piece">A popup, its panel or its backdrop.</param>
    /// <param name="isShown">Whether to show it.</param>
    /// <param name="shrinking">The panel on or below the piece that shrinks as it goes, if any.</param>
    /// <param name="shrunk">The share of its scale that the panel keeps at the end.</param>
    /// <param name="easesIn">Whether it also comes in by the same fade and growth, for a screen that has no pop-in of its own.</param>
    public static void SetShown(this SceneObject piece, bool isShown, Transform? shrinking = null, float shrunk = SHRUNK_SCALE, bool easesIn = false)
    {
        if (isShown && easesIn)
        {
            piece.EaseIn(shrinking, shrunk);
        }
        else if (isShown)
        {
            piece.Appear();
        }
        else
        {
            piece.EaseOut(shrinking, shrunk);
        }
    }

    /// <summary>
    /// Shows the piece. One that is still fading out is first hidden and made whole, so that what it does on being shown,
    /// its dimming's fade and its pop-in, starts afresh.
    /// </summary>
    public static void Appear(this SceneObject piece)
    {
        Tween.Kill(piece, EASE_OUT);
        piece.SetActive(true);
    }

    /// <summary>Shows the piece in a short fade, its panel growing from the share of its scale given. Unscaled, as the easing out.</summary>
    public static void EaseIn(this SceneObject piece, Transform? growing = null, float from = SHRUNK_SCALE)
    {
        piece.Appear();
        Tween.Kill(piece, EASE_IN);
        var group = piece.Get<CanvasGroup>() ?? piece.Add(new CanvasGroup());
        var (alpha, scale) = (group.Alpha, growing?.LocalScale ?? Vector3.One);
        Step(0);
        Tween.Value(piece, 0, 1, EASE_OUT_SECONDS, Step)
            .Eased(Ease.OutQuad).Unscaled().WithId(piece, EASE_IN)
            .OnKill(() =>
            {
                group.Alpha = alpha;
                growing?.LocalScale = scale;
            });

        void Step(float progress)
        {
            group.Alpha = alpha * progress;
            growing?.LocalScale = scale * float.Lerp(from, 1, progress);
        }
    }

    /// <summary>Lets the piece go in a short fade, then hides it and puts it back as it was. Unscaled, as some popups stand the game still.</summary>
    /// <param name="piece">A popup, its panel or its backdrop.</param>
    /// <param name="shrinking">The panel on or below the piece that shrinks as it goes, if any.</param>
    /// <param name="shrunk">The share of its scale that the panel keeps at the end.</param>
    public static void EaseOut(this SceneObject piece, Transform? shrinking = null, float shrunk = SHRUNK_SCALE)
    {
        // A second close finds the first one under way.
        if (!piece.IsActiveSelf || piece.IsLeaving())
        {
            return;
        }

        // One that is still coming in starts going from where it stands whole.
        Tween.Kill(piece, EASE_IN);
        var group = piece.Get<CanvasGroup>() ?? piece.Add(new CanvasGroup());
        var (alpha, scale) = (group.Alpha, shrinking?.LocalScale ?? Vector3.One);
        group.BlocksPointer = false;
        Tween.Value(piece, 0, 1, EASE_OUT_SECONDS, progress =>
            {
                group.Alpha = alpha * (1 - progress);
                shrinking?.LocalScale = scale * float.Lerp(1, shrunk, progress);
            })
            .Eased(Ease.OutQuad).Unscaled().WithId(piece, EASE_OUT)
            .OnKill(() =>
            {
                piece.SetActive(false);
                (group.Alpha, group.BlocksPointer) = (alpha, true);
                shrinking?.LocalScale = scale;
            });
    }
}
