/*
 * Checks the object pool through the ActionManager calls that the game uses for taking and
 * returning. The constructor builds a pool of two and attaches a PoolManager, which answers those
 * calls; Make gives each item callbacks that write to a shared list, so the order of events can be
 * read back.
 */
namespace Loopline.Tests;

public sealed class PoolManagerTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> calls = [];
    private readonly Pool pool;

    public PoolManagerTests()
    {
        pool = new Pool(PoolType.Passenger, Make, 2);
        new SceneObject("Pools").Add(new PoolManager([pool]));
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_dry_pool_grows_by_one_and_hands_back_out_in_the_order_of_return_each_object_once()
    {
        // Two objects are ready, so the third Take makes the pool grow from 2 to 3.
        SceneObject[] taken = [Take(), Take(), Take()];
        Assert.Equal(3, pool.size);

        // Object 2 is returned twice. If the second return counted, it would be handed out twice;
        // the expected order is 2, 0, 1, and the next Take gives a new object.
        foreach (var index in new[] { 2, 2, 0, 1 })
        {
            ActionManager.ReturnItemToPool!(taken[index], PoolType.Passenger);
        }

        Assert.Equal([taken[2], taken[0], taken[1]], [Take(), Take(), Take()]);
        Assert.DoesNotContain(Take(), taken);
    }

    [Fact]
    public void An_object_is_in_place_when_it_hears_of_its_use_and_still_shown_when_it_hears_of_its_return()
    {
        var stop = new SceneObject("Stop").Transform;
        stop.Position = new Vector3(5, 0, 0);

        var item = ActionManager.GetItemFromPool(PoolType.Passenger, new Vector3(6, 0, 0), stop)!;
        // World position 6 under a stop at 5 leaves a local X of 1.
        Assert.Equal((1f, $"Passenger :{item.Id}"), (item.Transform.LocalPosition.X, item.Name));
        ActionManager.ReturnItemToPool!(item, PoolType.Passenger);

        Assert.Equal(["made", "made", "taken True Stop", "returned True"], calls);
        Assert.Equal((false, "Passenger"), (item.IsActive, item.Transform.Parent?.SceneObject.Name));
    }

    [Fact]
    public void A_type_without_a_pool_answers_nothing() => Assert.Null(ActionManager.GetItemFromPool(PoolType.Default, default, null));

    private static SceneObject Take() => ActionManager.GetItemFromPool(PoolType.Passenger, default, null)!;

    private SceneObject Make(Transform? parent)
    {
        var item = new SceneObject("Item", parent);
        item.Add(new PoolableObject
        {
            onObjectCreated = () => calls.Add("made"),
            onObjectGetFromPool = () => calls.Add($"taken {item.IsActive} {item.Transform.Parent}"),
            onObjectReturnToPool = () => calls.Add($"returned {item.IsActive}"),
        });
        return item;
    }
}
