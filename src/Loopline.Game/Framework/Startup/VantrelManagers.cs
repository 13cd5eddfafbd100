/*
 * Loads the manager assets while its object is constructed, then prepares four of them in WakeUp.
 * The first use of Instance in a scene without such an object causes both, through OnDemand. A
 * manager whose asset is not found stays null, so callers have to allow for that.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>Hands out the manager assets, and prepares them for each scene when it is first asked for.</summary>
public sealed class VantrelManagers : Behaviour
{
    private static readonly OnDemand<VantrelManagers> Shared = new(static managers => managers.WakeUp());

    public static VantrelManagers Instance => Shared.Instance;

    public AudioManager? AudioManager { get; } = Pick<AudioManager>();

    public ColorManager? ColorManager { get; } = Pick<ColorManager>();

    public DataManager? DataManager { get; } = Pick<DataManager>();

    public LevelManager? LevelManager { get; } = Pick<LevelManager>();

    public ParticleManager? ParticleManager { get; } = Pick<ParticleManager>();

    public TemplateManager? TemplateManager { get; } = Pick<TemplateManager>();

    public SpriteManager? SpriteManager { get; } = Pick<SpriteManager>();

    public SystemControlManager? SystemControlManager { get; } = Pick<SystemControlManager>();

    public MaterialManager? MaterialManager { get; } = Pick<MaterialManager>();

    /// <summary>Does nothing but give a first caller a reason to ask for the instance.</summary>
    public void Init() => Log.Message("Game Initialized", Colors.green);

    /// <summary>
    /// Takes the first asset of the type in the folder, or null when there is none; a second one of
    /// the same type would be ignored.
    /// </summary>
    private static T? Pick<T>()
        where T : ManagerAsset => Resources.LoadAll<T>(VantUtil.SCRIPTABLE_MANAGERS).FirstOrDefault();

    private void WakeUp()
    {
        if (LevelManager is null)
        {
            Log.Message("Level Manager Scriptable not found!", Colors.red);
        }

        LevelManager?.Initialize();
        DataManager?.Initialize();
        ParticleManager?.Initialize();
        MaterialManager?.Initialize();
        // Asking is enough to make the GameManager, whose own wake-up subscribes the handlers that
        // keep IsGameStarted and IsGameFinish.
        _ = GameManager.Instance;
    }
}
