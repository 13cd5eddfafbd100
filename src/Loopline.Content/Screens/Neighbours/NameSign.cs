using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The airship that carries a neighbour's name and rank over their station.</summary>
internal static class NameSign
{
    private const float WIDTH = 14;
    private const float PIXEL = WIDTH / 400;

    /// <summary>From the camera: high in the view, and nearer than any of the scenery.</summary>
    private static readonly Vector3 Mooring = new(0, 16.4f, 60);

    private static readonly Sprite Airship = Sticker.Sprite("Airship", 400, 220, art =>
    {
        var hull = Oval(208, 84, 180, 72);
        art.Solid(Path("M90 60 L50 16 H14 L30 84 L14 152 H50 L90 108Z").Grown(3), Tone.Red);
        art.Solid(Box(138, 140, 140, 66, 26), Tone.Gold);
        art.Solid(hull, Tone.Blue);
        art.Inlay(hull.Within(Box(352, 0, 60, 170)), Tone.Red);
        art.Solid(Box(72, 52, 266, 66, 30), Tone.White);
        art.Shine("M120 36 Q170 22 230 25", 7);
    });

    public static UserNameArea Build(Transform cameraPoint)
    {
        var sign = new SceneObject("NameSign", cameraPoint);
        sign.Transform.LocalPosition = Mooring;
        sign.Add(new SpriteRenderer(Airship, Airship.Size * PIXEL));
        sign.Transform.MoveLocalTo(Vector3.Up * 0.5f, 1.8f).Relative().Eased(Ease.InOutSine).Looped(Tween.FOREVER, Loop.Yoyo);
        return sign.Add(new UserNameArea(
            Lettering(sign, TextStyles.Heading with { Size = 38 }, new Vector2(5, 27), new Vector2(236, 56)),
            Lettering(sign, TextStyles.Outlined(34).On(Tone.Gold), new Vector2(8, -69), new Vector2(116, 44))));
    }

    /// <summary>The place and the box are in the picture's pixels, from its middle.</summary>
    private static WorldText Lettering(SceneObject sign, TextStyle style, Vector2 place, Vector2 box)
    {
        var lettering = new SceneObject("Lettering", sign.Transform);
        lettering.Transform.LocalPosition = new Vector3(place * PIXEL, -0.05f);
        return lettering.Add(new WorldText(style, box * PIXEL) { UnitSize = PIXEL, SortingOrder = 1 });
    }
}
