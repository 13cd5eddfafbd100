using Vantrel;

namespace Loopline.Game;

// The queue. It fills on the fixed step, so that the fastest train finds passengers at any frame rate.
public sealed partial class StopController
{
    private const float WAITING_SCATTER = 0.5f;

    /// <summary>Behind a longer queue a newcomer runs to its place; otherwise it appears there.</summary>
    private const int LONG_QUEUE = 30;
    private const int SHOW_PASSENGERS = 10;

    private readonly List<PassengerController> waitingPassengers = [];

    /// <summary>Front first.</summary>
    public IReadOnlyList<PassengerController> WaitingPassengers => waitingPassengers;

    /// <summary>Stands ten passengers on the queue's places, as children of <paramref name="parent"/>.</summary>
    public void CreatePassengers(Transform parent)
    {
        for (var i = 0; i < SHOW_PASSENGERS; i++)
        {
            TakeFromPool(parent)?.MoveToStop(parent.ToLocal(Transform.ToWorld(PlaceOf(i))), animate: false);
        }
    }

    public void TransferPassengersToPool() => CutQueue(0);

    /// <summary>
    /// Runs for the life of the stop. A short queue gains a passenger a step; a longer one, one arrival a cooldown, up to the
    /// stop's capacity. Only a stop in sight gains any.
    /// </summary>
    private IEnumerable<Wait> PassengerSpawnIE()
    {
        var cooldownSteps = Math.Max((int)MathF.Round(parts.SpawnCooldown / Time.FIXED_STEP), 1);
        var sinceArrival = 0;
        while (true)
        {
            yield return Wait.FixedStep;
            sinceArrival++;
            if (!IsWatched || waitingPassengers.Count >= parts.KeptPassengers && sinceArrival < cooldownSteps)
            {
                continue;
            }

            sinceArrival = 0;
            for (var i = 0; i < parts.CreateCount && waitingPassengers.Count < parts.MaxCapacity && TakeFromPool(Transform) is { } passenger; i++)
            {
                var place = Math.Min(waitingPassengers.Count, parts.WaitingPoints.Count - 1);
                passenger.MoveToStop(PlaceOf(place), animate: waitingPassengers.Count > LONG_QUEUE);
                waitingPassengers.Add(passenger);
            }
        }
    }

    private static Vector3 Scattered(Vector3 point, float reach) =>
        point + new Vector3(Chance.Range(-reach, reach), 0, Chance.Range(-reach, reach));

    private Vector3 PlaceOf(int position) => Scattered(parts.WaitingPoints[position % parts.WaitingPoints.Count], WAITING_SCATTER);

    private PassengerController? TakeFromPool(Transform parent)
    {
        var entrance = Transform.ToWorld(parts.WaitingPoints[^1]);
        var passenger = ActionManager.GetItemFromPool(PoolType.Passenger, entrance, parent)?.Get<PassengerController>();
        passenger?.MyStationController = MyStationController;
        return passenger;
    }

    private PassengerController TakeFront() => waitingPassengers.RemoveFirst()!;

    private void CutQueue(int length)
    {
        while (waitingPassengers.Count > length)
        {
            TakeFront().ReturnToPool();
        }

        CloseUp(animate: false);
    }

    private void CloseUp(bool animate)
    {
        for (var i = 0; i < waitingPassengers.Count; i++)
        {
            waitingPassengers[i].MoveToStop(PlaceOf(i), animate);
        }
    }
}
