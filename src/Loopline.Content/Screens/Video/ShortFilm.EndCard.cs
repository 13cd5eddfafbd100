/*
 * Covers the ride with a growing disc and then shows the end card: rays, logo, motto and a burst
 * of treasures. AddEndCard builds all objects once and registers callbacks in actors; each sets
 * its objects from now alone and keeps no state between calls. The order of creation is the
 * drawing order, which puts the treasures behind the logo.
 */
namespace Loopline.Content;

public sealed partial class ShortFilm
{
    private const float WIPE_SECONDS = 0.3f;
    /// <summary>
    /// Half of the wipe's 0.3 seconds, so the logo starts to grow while the disc is still
    /// spreading.
    /// </summary>
    private const float LOGO_LANDS = RIDE_ENDS + 0.15f;
    private const int TREASURES = 44;

    private void AddEndCard(Transform screen, SceneObject ride)
    {
        var card = Theme.Group(screen, "EndCard");
        // The three discs share one scale, so the smaller ones leave a gold and a teal ring, each
        // 225 wide at full size, ahead of the ground colour.
        var wipe = Theme.Image(card, Surfaces.Disc, 5200, 5200).Tinted(Tone.Gold.Base).At(0, 220);
        Theme.Image(wipe.Rect, Surfaces.Disc, 4750, 4750).Tinted(Tone.Teal.Base);
        Theme.Image(wipe.Rect, Surfaces.Disc, 4300, 4300).Tinted(BrandCard.Ground);
        var ground = Theme.Image(card, Sprite.Blank, Theme.ANY_WINDOW, Theme.ANY_WINDOW).Tinted(BrandCard.Ground).Blocking();
        var rays = Theme.Group(card, "Rays");
        BrandCard.Light(rays);
        for (var i = 0; i < TREASURES; i++)
        {
            AddTreasure(card, i);
        }

        var logo = Theme.Icon(card, Logo.Title, 940).At(0, 220);
        var motto = Theme.Ribbon(card, "ALL ABOARD!", 800, Tone.Orange).At(0, -210);
        actors.Add(now =>
        {
            var wiped = During(now, RIDE_ENDS, WIPE_SECONDS);
            card.SceneObject.SetActive(wiped > 0);
            // The ride must stay on until the wipe is complete, as it shows around the disc. At 1
            // the plain ground replaces both in the same call.
            ride.SetActive(wiped < 1);
            wipe.SceneObject.SetActive(wiped < 1);
            ground.SceneObject.SetActive(wiped >= 1);
            wipe.Transform.LocalScale = new Vector3(Ease.InQuad.At(wiped));
            rays.LocalScale = new Vector3(Ease.OutQuad.At(During(now, LOGO_LANDS, 0.4f)));
            logo.Transform.LocalScale = new Vector3(Ease.OutBack.At(During(now, LOGO_LANDS, 0.4f), overshoot: 2.2f));
            Turn(logo.Transform, 2 * MathF.Sin((now - LOGO_LANDS) * 4));
            motto.Transform.LocalScale = new Vector3(Ease.OutBack.At(During(now, LOGO_LANDS + 0.35f, 0.3f)));
        });
    }

    /// <summary>One piece of the burst from behind the logo. The golden angle spreads them evenly without chance.</summary>
    private void AddTreasure(Transform card, int index)
    {
        const float GOLDEN_ANGLE = 2.39996f;
        const float GRAVITY = 420;
        // The test for 7 comes first, so 0 and 28 are stars although 4 divides them too. Sizes
        // cycle through 100, 118, 136 and 154.
        var piece = Theme.Icon(card, index % 7 == 0 ? Icons.Star : index % 4 == 0 ? Icons.Banknote : Icons.Coin, 100 + index % 4 * 18);
        var (sin, cos) = MathF.SinCos(index * GOLDEN_ANGLE);
        // Later pieces fly farther, from 380 up to about 1260, with the vertical part stretched by
        // a quarter.
        var reach = new Vector2(cos, sin * 1.25f) * (380 + 900f * index / TREASURES);
        actors.Add(now =>
        {
            // Held at 0 until the burst, which keeps pieces at scale 0 in the logo's middle.
            var age = MathF.Max(0, now - LOGO_LANDS - 0.1f);
            // The throw slows down while the fall speeds up: after one second a piece has 97 % of
            // its reach and has dropped 210.
            piece.Rect.AnchoredPosition = new Vector2(0, 220 - GRAVITY * age * age / 2) + reach * (1 - MathF.Exp(-3.5f * age));
            piece.Transform.LocalScale = new Vector3(During(age, 0, 0.15f));
            Turn(piece.Transform, cos * age * -200);
        });
    }
}
