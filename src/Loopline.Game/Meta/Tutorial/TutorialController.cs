namespace Loopline.Game;

/// <summary>The tutorial's two hands, both inactive at first, and where they point.</summary>
public sealed record TutorialView
{
    /// <summary>Shown over the world for the tap step.</summary>
    public required Transform WorldHand { get; init; }

    public required Transform TapPoint { get; init; }

    /// <summary>Put under the point of the button to press.</summary>
    public required Transform UItutorialHand { get; init; }

    public required Transform AddCarPoint { get; init; }

    public required Transform MergePoint { get; init; }
}

/// <summary>The first-run tutorial: add two cars, merge, tap. Expanding ends it at any step. It destroys its own object.</summary>
public sealed class TutorialController(TutorialView view) : Behaviour
{
    private const int CARS_TO_ADD = 2;

    private Step step;
    private int carCount;

    private enum Step
    {
        Title,
        AddCars,
        Merge,
        Tap,
    }

    protected override void OnStart()
    {
        if (!PrefManager.HasTutorial)
        {
            SceneObject.Destroy();
            return;
        }

        GameManager.Instance.GameStart += OnGameStart;
        ActionManager.OnUpgradeProcessComplete += OnUpgrade;
        ActionManager.OnBoostActivated += OnBoost;
    }

    /// <summary>The automatic tapper has had the boost on all along, so the tap itself has to be watched for.</summary>
    protected override void OnUpdate()
    {
        if (step == Step.Tap && Input.Touches is [{ Began: true, IsOnInterface: false }, ..])
        {
            Finish();
        }
    }

    private void OnGameStart() => PointAt(view.AddCarPoint, Step.AddCars);

    private void OnUpgrade(UpgradeType type)
    {
        if (type == UpgradeType.Floor)
        {
            Finish();
        }
        else if (step == Step.AddCars && type == UpgradeType.Wagon && ++carCount == CARS_TO_ADD)
        {
            PointAt(view.MergePoint, Step.Merge);
        }
        else if (step == Step.Merge && type == UpgradeType.Merge)
        {
            step = Step.Tap;
            view.UItutorialHand.SceneObject.SetActive(false);
            view.WorldHand.Position = view.TapPoint.Position;
            view.WorldHand.SceneObject.SetActive(true);
        }
    }

    private void OnBoost(bool isOn)
    {
        if (step == Step.Tap)
        {
            Finish();
        }
    }

    private void PointAt(Transform point, Step next)
    {
        step = next;
        view.UItutorialHand.SetParent(point, keepWorld: false);
        view.UItutorialHand.LocalPosition = Vector3.Zero;
        view.UItutorialHand.SceneObject.SetActive(true);
    }

    private void Finish()
    {
        GameManager.Instance.GameStart -= OnGameStart;
        ActionManager.OnUpgradeProcessComplete -= OnUpgrade;
        ActionManager.OnBoostActivated -= OnBoost;
        view.WorldHand.SceneObject.SetActive(false);
        view.UItutorialHand.SceneObject.SetActive(false);
        PrefManager.SetTutorialShowed();
        SceneObject.Destroy();
    }
}
