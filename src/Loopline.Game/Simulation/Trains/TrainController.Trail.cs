namespace Loopline.Game;

// The trail that streams from the tail while the boost is on.
public sealed partial class TrainController
{
    /// <summary>A new car nearer than this to the one before it has taken its place in the train.</summary>
    private const float COUPLED_DISTANCE = 5;

    private SceneObject? trailParent;
    private List<TrailRenderer> trailRenderers = [];
    private float trailFadeTime;
    private Routine? trailFadeTimer;
    private bool changeTrailPos;

    /// <summary>Shortens the trail to nothing and hides it.</summary>
    public void FadeTrail()
    {
        trailFadeTimer?.Stop();
        trailFadeTimer = Run(Fade());
    }

    protected override void OnFixedUpdate()
    {
        if (trailParent is not { IsActive: true })
        {
            return;
        }

        changeTrailPos = changeTrailPos && Vector3.Distance(wagons[^1].Transform.Position, wagons[^2].Transform.Position) >= COUPLED_DISTANCE;
        MoveTrailBehind(changeTrailPos ? wagons[^2] : wagons[^1]);
    }

    private void CreateTrail()
    {
        trailParent = trainDataManager.GetTrainTrail(ActiveSkin, Transform);
        trailParent?.SetActive(false);
        trailRenderers = trailParent?.GetAllInChildren<TrailRenderer>() ?? [];
        trailFadeTime = trailRenderers.FirstOrDefault()?.Seconds ?? 0;
        CatchUpWithBoost();

        ActionManager.OnBoostActivated += OnBoostActivated;
        ActionManager.OnUpgradeButtonPressed += (_, _, _, _) => RestartTrail();
        ActionManager.ButtonProcessCompleted += RestartTrail;
    }

    /// <summary>The boost's start is announced once, and a train that was away or not yet built has missed it.</summary>
    private void CatchUpWithBoost()
    {
        if (ActionManager.SpeedMultiplier() > 1)
        {
            OnBoostActivated(true);
        }
    }

    private void OnBoostActivated(bool isOn)
    {
        if (!mySubwayController.IsOnScreen)
        {
            return;
        }

        if (isOn)
        {
            trailFadeTimer?.Stop();
            ShowTrail(true);
        }
        else
        {
            FadeTrail();
        }
    }

    private IEnumerable<Wait> Fade()
    {
        for (var left = trailFadeTime - Time.FIXED_STEP; left > 0; left -= Time.FIXED_STEP)
        {
            yield return Wait.FixedStep;
            SetTrailTime(left);
        }

        ShowTrail(false);
    }

    private void ShowTrail(bool shown)
    {
        RestartTrail();
        SetTrailTime(trailFadeTime);
        trailParent?.SetActive(shown);
    }

    private void SetTrailTime(float seconds)
    {
        foreach (var trail in trailRenderers)
        {
            trail.Seconds = seconds;
        }
    }

    private void RestartTrail()
    {
        MoveTrailBehind(wagons[^1]);
        trailRenderers.ForEach(static trail => trail.Clear());
    }

    private void MoveTrailBehind(TrainBase wagon)
    {
        trailParent?.Transform.Position = wagon.Transform.Position - wagon.Transform.Forward;
        trailParent?.Transform.Rotation = wagon.Transform.Rotation;
    }
}
