namespace Loopline.Game;

/// <summary>The undug ground of the floors not yet bought, with the marks of what they bring. Filler 0 closes floor 2.</summary>
public sealed class HoleFillerController(
    IReadOnlyList<SceneObject> fillers, SceneObject newTrainImg, SceneObject? newMapImg, ParticleSystem explosion) : Component
{
    private const float EXPLOSION_HEIGHT = 5;

    /// <summary>Hides the first <paramref name="index"/> fillers; with a bang, unless the station is just being built.</summary>
    public void RemoveFiller(int index, bool initial)
    {
        if (index < 1)
        {
            return;
        }

        if (!initial)
        {
            explosion.Transform.Position = FillerAt(index).Position + Vector3.Up * EXPLOSION_HEIGHT;
            explosion.SceneObject.SetActive(true);
            explosion.Play();
        }

        foreach (var filler in fillers.Take(index))
        {
            filler.SetActive(false);
        }
    }

    public void SetNewTrainImageFloor(int index) => Pin(newTrainImg, index);

    public void SetNewMapFloor(int index, SubwayController refSubway)
    {
        if (ActionManager.IsLastSubwayStation(refSubway) || !RemoteManager.Instance.HasNewMapUnlock)
        {
            HideNewMapMark();
        }
        else if (newMapImg is not null)
        {
            Pin(newMapImg, index);
        }
    }

    public void HideNewMapMark() => newMapImg?.SetActive(false);

    private Transform FillerAt(int index) => fillers[Math.Clamp(index, 0, fillers.Count - 1)].Transform;

    /// <summary>Puts a mark on the filler of the floor at a list position.</summary>
    private void Pin(SceneObject mark, int floorPosition)
    {
        mark.Transform.SetParent(FillerAt(floorPosition - 1), keepWorld: false);
        mark.Transform.LocalPosition = mark.Transform.LocalPosition with { X = 0, Y = 0 };
    }
}
