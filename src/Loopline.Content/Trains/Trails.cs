namespace Loopline.Content;

/// <summary>What streams behind each skin while the boost is on.</summary>
public static class Trails
{
    private const float SECONDS = 0.5f;
    private const float WORLD_WIDTH = 3.3f;
    private const float HEIGHT = 1.05f;

    /// <summary>The banner is short, so it shows only the tail end of the art.</summary>
    private const float BANNER_START = 0.42f;
    private const float FLICKER_SECONDS = 0.12f;

    private static readonly Vector3 FlickerScale = new(0.95f, 1, 1.06f);
    private static readonly Mesh Banner = Model.Mesh("Trail banner", DescribeBanner);

    public static Template<SceneObject> Of(MetroType skin) => parent =>
    {
        var trail = new SceneObject("Trail", parent);
        var ribbon = new SceneObject("Ribbon", trail.Transform);
        ribbon.Transform.LocalPosition = Vector3.Up * HEIGHT;
        ribbon.Add(new TrailRenderer
        {
            Sprite = TrailArt.Of(skin),
            Seconds = SECONDS,
            StartWidth = WORLD_WIDTH,
            EndWidth = WORLD_WIDTH,
            EndColor = Color.White.WithAlpha(0.6f),
        });
        return trail;
    };

    /// <summary>In the shop the train stands still, so its trail is a banner that flickers behind the car.</summary>
    public static Template<SceneObject> OnShow(MetroType skin) => parent =>
    {
        var trail = new SceneObject("Trail", parent);
        var banner = new SceneObject("Banner", trail.Transform);
        banner.Transform.LocalScale = Vector3.One / ShopObjectsController.TRAIL_SCALE;
        banner.Add(new MeshRenderer(Banner, new Material("Trail") { Blend = BlendMode.Fade, Texture = TrailArt.Of(skin).Texture }));
        banner.Transform.ScaleTo(banner.Transform.LocalScale * FlickerScale, FLICKER_SECONDS).Looped(Tween.FOREVER, Loop.Yoyo);
        return trail;
    };

    private static void DescribeBanner(Model model)
    {
        const int PIECES = 8;
        for (var i = 0; i < PIECES; i++)
        {
            var (near, far) = ((float)i / PIECES, (i + 1f) / PIECES);
            var part = new Rect(new Vector2(float.Lerp(BANNER_START, 1, near), 0), new Vector2((1 - BANNER_START) / PIECES, 1));
            model.Quad(Edge(near, 1), Edge(far, 1), Edge(far, -1), Edge(near, -1), Paint.Hex(0xFFFFFF).Glowing(), part);
        }

        // It follows the curve of the stand's track, and lifts toward its end.
        static Vector3 Edge(float along, int side) =>
            new(1.3f * side + 1.6f * along * along, 0.9f + 0.3f * along * along, -1.3f - 4.2f * along);
    }
}
