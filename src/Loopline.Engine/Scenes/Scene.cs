/*
 * Holds the object tree's roots and drives the life cycle of what hangs on them. A behaviour that
 * becomes active waits in the start queue; once started, it joins the phase lists, which RunPhase
 * ticks and compacts. Removal is deferred through two queues that DestroyDoomed empties. Handlers
 * may change the scene while these loops run, so each loop tolerates additions made under it.
 */
namespace Loopline.Engine;

/// <summary>All objects of the run, and the lists that the frame and the renderer walk.</summary>
public sealed class Scene
{
    private readonly List<Transform> roots = [];
    private readonly Queue<Behaviour> starts = new();
    private readonly List<Behaviour> fixedUpdates = [];
    private readonly List<Behaviour> updates = [];
    private readonly List<Behaviour> lateUpdates = [];
    private readonly Queue<SceneObject> doomedObjects = new();
    private readonly Queue<Component> doomedComponents = new();
    private int lastId;

    public static Scene Current => Runtime.Current.Scene;

    public IReadOnlyList<Transform> Roots => roots;

    public ActiveList<Renderer> Renderers { get; } = new();

    public ActiveList<Camera> Cameras { get; } = new();

    public ActiveList<Light> Lights { get; } = new();

    public ActiveList<Canvas> Canvases { get; } = new();

    public ActiveList<Collider> Colliders { get; } = new();

    public ActiveList<RigidBody> Bodies { get; } = new();

    public ActiveList<CharacterJoint> Joints { get; } = new();

    /// <summary>The first component of the type. It walks the whole scene: keep the answer.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Current.roots)
        {
            root.SceneObject.Collect(found, includeInactive);
        }

        return found;
    }

    internal int NextId() => ++lastId;

    /// <summary>
    /// No parent means the root list, handed out itself rather than as a copy, so a caller's edits
    /// change the scene.
    /// </summary>
    internal List<Transform> ChildrenOf(Transform? parent) => parent?.ChildList ?? roots;

    internal void QueueStart(Behaviour behaviour) => starts.Enqueue(behaviour);

    internal void Join(Phase phase, Behaviour behaviour) => ListOf(phase).Add(behaviour);

    internal void Doom(SceneObject sceneObject) => doomedObjects.Enqueue(sceneObject);

    internal void Doom(Component component) => doomedComponents.Enqueue(component);

    internal void RunStarts()
    {
        // A start handler can activate more behaviours, and these start in this same loop. A halt
        // leaves the rest queued.
        while (!Runtime.Current.IsHalted && starts.TryDequeue(out var behaviour))
        {
            behaviour.Start();
        }
    }

    internal void RunPhase(Phase phase)
    {
        var runtime = Runtime.Current;
        var list = ListOf(phase);
        // Fixed before the loop, so a behaviour that joins during the phase is first ticked in the
        // next pass.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            // Once halted, the remaining members are kept without being ticked.
            if ((runtime.IsHalted || list[i].Tick(phase)) && kept++ != i)
            {
                list[kept - 1] = list[i];
            }
        }

        // Cuts only the gap and spares newcomers behind it. If B leaves [A, B, C] while D joins,
        // count is 3 and kept is 2; C moves to index 1, one entry is cut at index 2, and [A, C, D]
        // remains.
        list.RemoveRange(kept, count - kept);
    }

    internal void AnnounceFocus(bool hasFocus)
    {
        // FindAll builds a separate list, so a handler may add or destroy objects during the walk.
        foreach (var behaviour in FindAll<Behaviour>())
        {
            behaviour.Focus(hasFocus);
        }
    }

    internal void DestroyDoomed()
    {
        // Draining until empty also takes components that a handler dooms meanwhile.
        while (doomedComponents.TryDequeue(out var component))
        {
            component.SceneObject.Detach(component);
        }

        while (doomedObjects.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }
    }

    /// <summary>Ends the scene, newest object first, so that what was built first can still be relied on.</summary>
    internal void Clear(bool includingKept)
    {
        // Searches afresh each time, because destroying one root can add or remove others.
        while (roots.FindLast(root => IsToGo(root.SceneObject)) is { } root)
        {
            root.SceneObject.DestroyNow();
        }

        // Handlers may have doomed more during the teardown; this deals with them before the scene
        // counts as cleared.
        DestroyDoomed();

        // A root whose destruction failed halfway is dead but still listed.
        bool IsToGo(SceneObject root) => root.IsAlive && (includingKept || !root.IsKeptAcrossScenes);
    }

    private List<Behaviour> ListOf(Phase phase) => phase switch
    {
        Phase.FixedUpdate => fixedUpdates,
        Phase.Update => updates,
        _ => lateUpdates,
    };
}
