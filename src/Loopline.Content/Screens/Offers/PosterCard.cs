namespace Loopline.Content;

/// <summary>The popup that offers and introductions share: a poster with its hero, a message, and room for one button.</summary>
public sealed record PosterCard(RectTransform Rect, Image Scene, Image Hero, Label Message)
{
    private const float BUTTON_HEIGHT = 180;

    private static readonly ParticleStyle Twinkles = new(Surfaces.Sparkle, Count: 7)
    {
        Loops = true,
        Duration = 1.4f,
        Lifetime = 1.4f,
        Area = new Vector3(Poster.WIDTH - 140, Poster.HEIGHT - 140, 0),
        Size = (30, 64),
        Roll = 0,
        PopIn = 0.4f,
        Growth = 0.4f,
    };

    /// <summary>The card is inactive at first.</summary>
    public static PosterCard Build(Transform parent, string title)
    {
        var card = Theme.Popup(parent, title, 920, 1180).At(0, 50).Hidden().Rect;
        var scene = Theme.Image(card, Sprite.Blank, Poster.WIDTH, Poster.HEIGHT).At(Anchor.Top, 0, -130 - Poster.HEIGHT / 2);
        var hero = Theme.Image(scene.Rect, Sprite.Blank, 600, 375).At(0, -52);
        hero.KeepsAspect = true;
        hero.SceneObject.Add(new Bobbing(new Vector2(0, 8), seconds: 2));
        Theme.Group(scene.Rect, "Twinkles").SceneObject.Add(new ParticleSystem(Twinkles));

        // Most messages begin with blank lines, which this box lets reach up behind the poster.
        var style = TextStyles.Heading.Aligned(Anchor.Bottom) with { Size = 66 };
        return new PosterCard(card, scene, hero, Theme.Label(card, "", style, 790, 300).At(Anchor.Top, 0, -712));
    }

    public ThemedButton AddButton(string name, string caption, Sprite icon, Tone tone) =>
        Theme.PrimaryButton(Rect, name, caption, icon, tone, 600, BUTTON_HEIGHT).At(Anchor.Bottom, 0, 186);
}
