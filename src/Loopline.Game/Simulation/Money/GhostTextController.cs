using Vantrel;

namespace Loopline.Game;

/// <summary>The fare that floats up from a stop, on a plate in the colour of the car's tier.</summary>
public sealed class GhostTextController(WorldText amountText, SpriteRenderer moneyBG) : Component, IPooledObject
{
    private const float GROW_SECONDS = 0.3f;
    private const float RISE_SECONDS = 0.7f;
    private const float RISE = 7;
    private const float DRIFT = 2;
    private const float SCATTER = 0.5f;

    private Vector3 initialScale = Vector3.One;
    private Tween? growth;
    private Tween? rise;
    private Action? returnToPool;
    private int? shownCount;

    public void Init(Vector3 startPos, WagonCapacity capacity, int count, bool rightStop)
    {
        growth?.Kill();
        rise?.Kill();
        (moneyBG.Overrides ??= new PropertyBlock()).SetColor(VantrelManagers.Instance.ColorManager!.GetMoneyColor(capacity));
        if (shownCount != count)
        {
            shownCount = count;
            amountText.Text = CalcUtils.FormatNumber(count) + "<size=22>$</size>";
        }

        SceneObject.SetActive(true);
        (Transform.Position, Transform.LocalScale) = (startPos, initialScale / 2);
        growth = Transform.ScaleTo(initialScale, GROW_SECONDS).Linear();
        var offset = new Vector3((rightStop ? DRIFT : -DRIFT) + Chance.Range(-SCATTER, SCATTER), RISE, Chance.Range(-SCATTER, SCATTER));
        rise = Transform.MoveTo(offset, RISE_SECONDS).Relative()
            .OnComplete(returnToPool ??= () => ActionManager.ReturnItemToPool?.Invoke(SceneObject, PoolType.GhostText));
    }

    public void OnObjectInstantiate() => initialScale = Transform.LocalScale;

    public void OnObjectGetFromPool()
    {
    }

    public void OnObjectReturnToPool()
    {
    }
}
