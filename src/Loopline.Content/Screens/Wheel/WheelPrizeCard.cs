/*
 * Keeps one card, built ahead, and fills it anew for each prize. Show is the only way in: a prize
 * sets the picture and caption and starts the pop, and null puts everything away. A money prize
 * also puts itself away after a while, by ending in Show(null). The tweens carry the card as their
 * id, so a single Kill stops them together.
 */
namespace Loopline.Content;

/// <summary>Celebrates a prize: its slot stays lit while the prize bursts out of the middle of the wheel.</summary>
public sealed class WheelPrizeCard
{
    private const float POP_SECONDS = 0.4f;
    private const float MONEY_SHOWS_SECONDS = 2.5f;
    private const int SPARKLES = 7;

    private readonly Image spotlight;
    private readonly RectTransform card;
    private readonly Image picture;
    private readonly Plate caption;
    private readonly SceneObject confetti;

    public WheelPrizeCard(Transform frame, Image spotlight)
    {
        this.spotlight = spotlight;
        confetti = Effects.Confetti(frame).SceneObject;
        card = Theme.Group(frame, "Prize").At(0, -70);
        Theme.Sunburst(card, 820, Tone.Gold.Light);
        Theme.Image(card, Surfaces.RoundButton(Tone.Gold), 500, 500).At(0, -30);
        Theme.Image(card, Surfaces.Disc, 356, 340).Tinted(Ink.Paper);
        picture = Theme.Icon(card, Icons.Gift, 270);
        picture.SceneObject.Add(new Breathing(swell: 0.08f, seconds: 1.2f));
        caption = Theme.Ribbon(card, "", 660, Tone.Green).At(0, -245);
        for (var i = 0; i < SPARKLES; i++)
        {
            // Seven steps of 0.21 half turns, from -3 to 3, fan the sparkles out to about 113
            // degrees on either side of the top.
            var (sin, cos) = float.SinCosPi(0.21f * (i - SPARKLES / 2));
            // The remainder scatters the sizes without chance: 34, 51, 38, 55, 42, 59, 46.
            var size = 34 + i * 17 % 30;
            Theme.Image(card, Surfaces.Sparkle, size, size).At(sin * (240 + i % 2 * 60), cos * (215 + i % 2 * 40))
                .SceneObject.Add(new Breathing(swell: 0.9f, seconds: 0.7f + 0.11f * i));
        }
    }

    public void Show(WheelSlotInfo? prize)
    {
        // Must come first. A money prize may still have its delayed farewell waiting, which would
        // otherwise hide the prize shown now.
        Tween.Kill(card);
        card.SceneObject.SetActive(prize is not null);
        spotlight.SceneObject.SetActive(prize is not null);
        confetti.SetActive(prize is not null);
        if (prize is null)
        {
            return;
        }

        picture.Sprite = prize.icon;
        caption.Label.Text = CaptionOf(prize);
        spotlight.Tinted(Color.White.WithAlpha(0)).FadeTo(1, POP_SECONDS).WithId(card);
        card.PopIn(Vector3.One, POP_SECONDS).WithId(card);
        if (prize.IsMoney)
        {
            MakeWay();
        }
    }

    /// <summary>Money needs no claim, so the wheel shows its prizes again for the next spin.</summary>
    private void MakeWay()
    {
        // The delay runs from the same moment as the pop, so the card stands still for about 2.1
        // seconds and is gone after 2.9.
        spotlight.FadeTo(0, POP_SECONDS).Delayed(MONEY_SHOWS_SECONDS).WithId(card);
        card.ScaleTo(0, POP_SECONDS).Eased(Ease.InBack).Delayed(MONEY_SHOWS_SECONDS).WithId(card).OnComplete(() => Show(null));
    }

    /// <summary>
    /// Whatever has no case of its own is captioned as an amount, so a new kind of prize without an
    /// amount needs its own line here.
    /// </summary>
    private static string CaptionOf(WheelSlotInfo prize) => prize.wheelSlotType switch
    {
        WheelSlotType.Train => prize.Name.ToUpperInvariant(),
        WheelSlotType.X2Income => $"INCOME X{RemoteManager.Instance.IncomeOfferMultiplier}",
        WheelSlotType.X3Speed => $"SPEED X{RemoteManager.Instance.SpeedOfferMultiplier}",
        WheelSlotType.FeverMode => "FEVER MODE",
        _ => "+" + Prices.Caption(prize.amount),
    };
}
