namespace Loopline.Game;

/// <summary>Places the level that the player has reached. Past the last level they come round again.</summary>
public sealed class LevelManager : ManagerAsset
{
    /// <summary>Whether a copy of the level asset is played, so that nothing can touch the stored one.</summary>
    public bool cloneLevelData = true;

    public LevelAsset? ActiveLevel { get; private set; }

    public SceneObject? Level { get; private set; }

    public int TotalLevelCount { get; private set; }

    public override void Initialize()
    {
        Scene.FindAll<LevelController>().ForEach(static placed => placed.SceneObject.Destroy());
        TotalLevelCount = Resources.LoadAll<LevelAsset>(VantUtil.LEVELS).Length;

        var number = PrefManager.GetLevel;
        var stored = TotalLevelCount == 0 ? null : Load(number) ?? Load((number - 1) % TotalLevelCount + 1);
        ActiveLevel = cloneLevelData && stored is not null ? stored with { } : stored;

        var controller = ActiveLevel?.levelTemplate?.Invoke(null);
        controller?.ActiveLevelAsset = ActiveLevel;
        Level = controller?.SceneObject;
    }

    private static LevelAsset? Load(int number) => Resources.Load<LevelAsset>(VantUtil.LEVELS_PATH + number);
}
