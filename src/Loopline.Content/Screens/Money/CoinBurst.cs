namespace Loopline.Content;

/// <summary>The coins that carry a prize to the money counter. A burst is made under an object of a canvas.</summary>
public static class CoinBurst
{
    private const int COINS = 18;
    private const float RADIUS = 250;
    private const float COIN_SIZE = 104;
    private const float LANDING_SCALE = 0.7f;

    /// <summary>The golden angle, in half turns: it spreads any number of points evenly over a disc.</summary>
    private const float SEED_ANGLE = 0.7639f;

    public static Template<CoinAnimation> Template(Transform target) => parent =>
    {
        var burst = RectTransform.Create("CoinBurst", parent);
        var points = Theme.Group(burst, "CoinPoints");
        for (var i = 0; i < COINS; i++)
        {
            var (y, x) = float.SinCosPi(i * SEED_ANGLE);
            var reach = RADIUS * MathF.Sqrt((i + 1f) / COINS);
            Theme.Group(points, "CoinPoint").At(x * reach, y * reach);
        }

        return burst.SceneObject.Add(new CoinAnimation(Coin, points, target, LANDING_SCALE));
    };

    private static Transform Coin(Transform? parent) => Theme.Icon(parent!, Icons.Coin, COIN_SIZE).Rect;
}
