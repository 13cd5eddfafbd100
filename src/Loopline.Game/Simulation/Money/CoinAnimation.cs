using Vantrel;

namespace Loopline.Game;

/// <summary>A burst of coins that scatter, fly to the money counter and pay a prize when the last one lands.</summary>
/// <param name="coinTemplate">One coin.</param>
/// <param name="coinPath">Coins are made under it; its children are the waypoints, one for each coin.</param>
/// <param name="targetTransform">The money counter.</param>
/// <param name="lastScale">What a coin shrinks to on its way there.</param>
public sealed class CoinAnimation(Template<Transform> coinTemplate, Transform coinPath, Transform targetTransform, float lastScale)
    : Behaviour
{
    private const float GROW_SECONDS = 0.1f;
    private const float HOVER_SECONDS = 0.3f;
    private const float LINGER_SECONDS = 0.25f;

    // Each coin draws its own flight times from these ranges, so the burst spreads out and lands as a stream.
    private const float QUICKEST_SCATTER_SECONDS = 0.15f;
    private const float SLOWEST_SCATTER_SECONDS = 0.4f;
    private const float QUICKEST_GATHER_SECONDS = 0.5f;
    private const float SLOWEST_GATHER_SECONDS = 1;

    private int coinsInFlight;
    private int? unpaid;

    public void AnimateCoin(Transform startPoint, int money)
    {
        var waypoints = coinPath.GetComponentsInChildrenWithoutSelf<Transform>(includeInActive: true).ToList();
        var target = targetTransform.Position;
        Transform.Position = startPoint.Position;
        unpaid = money;
        coinsInFlight = waypoints.Count;
        for (var i = 0; i < coinsInFlight; i++)
        {
            var coin = coinTemplate(coinPath);
            var scale = coin.LocalScale.X;
            (coin.LocalPosition, coin.LocalScale) = (Vector3.Zero, Vector3.Zero);
            coin.ScaleTo(scale, GROW_SECONDS).Linear().OnComplete(() => Scatter(coin, waypoints.ElementAtUnique()!.Position, target));
        }
    }

    /// <summary>A burst cut short by a reload or a close still pays.</summary>
    protected override void OnDestroy() => Pay();

    private void Scatter(Transform coin, Vector3 waypoint, Vector3 target) =>
        coin.MoveTo(waypoint, Chance.Range(QUICKEST_SCATTER_SECONDS, SLOWEST_SCATTER_SECONDS))
            .Linear().OnFixedStep().Unscaled().OnComplete(() => Gather(coin, target));

    private void Gather(Transform coin, Vector3 target)
    {
        var seconds = Chance.Range(QUICKEST_GATHER_SECONDS, SLOWEST_GATHER_SECONDS);
        Flight(coin.ScaleTo(lastScale, seconds));
        Flight(coin.MoveTo(target, seconds)).OnComplete(() => Land(coin));

        static Tween Flight(Tween tween) => tween.Eased(Ease.OutSine).Delayed(HOVER_SECONDS).OnFixedStep().Unscaled();
    }

    private void Land(Transform coin)
    {
        coin.SceneObject.Destroy();
        if (--coinsInFlight == 0)
        {
            Pay();
            After(LINGER_SECONDS, SceneObject.Destroy);
        }
    }

    private void Pay()
    {
        if (unpaid is { } money)
        {
            unpaid = null;
            PrefManager.ChangeMoney(money);
        }
    }
}
