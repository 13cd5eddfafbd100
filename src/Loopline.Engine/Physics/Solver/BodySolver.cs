/*
 * Runs one fixed physics step by comparing the active scene with the links kept from the step
 * before. Links that no longer fit are dropped, missing ones are built, and game-side changes are
 * pushed into the twins. After the solver has run, joints are projected and the results pulled
 * back into the transforms. The two dictionaries carry the twins and constraints from step to
 * step, keyed by the component that owns them.
 */
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Loopline.Engine;

/// <summary>
/// Mirrors the scene's bodies, solid colliders and joints in the physics library and steps them.
/// Its entry points are never inlined, since compiling them is what loads the library.
/// </summary>
internal sealed class BodySolver : IDisposable
{
    private const int SUBSTEPS = 8;
    private const int ITERATIONS = 8;

    private readonly World world;
    private readonly Dictionary<Component, BodyLink> bodies = [];
    private readonly Dictionary<CharacterJoint, JointLink> joints = [];

    [MethodImpl(MethodImplOptions.NoInlining)]
    public BodySolver() => world = new World
    {
        SubstepCount = SUBSTEPS,
        SolverIterations = (ITERATIONS, ITERATIONS / 2),
        SolveMode = SolveMode.Deterministic,
        BroadPhaseFilter = new JoinedBodiesFilter(),
    };

    /// <summary>
    /// Bodies are mirrored before joints, because a joint looks up both of its links in the body
    /// dictionary and loses its constraints when either twin is replaced.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Step()
    {
        MirrorBodies();
        MirrorJoints();
        world.Step(Time.FIXED_STEP, multiThread: false);
        // Projection moves twins, so it must precede the pull. Going down from the parents lets a
        // limb follow a parent that has itself just been moved.
        foreach (var link in ParentsFirst(joints))
        {
            link.Project();
        }

        foreach (var link in ParentsFirst(bodies))
        {
            link.Pull();
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Dispose() => world.Dispose();

    private static IEnumerable<TLink> ParentsFirst<TOwner, TLink>(Dictionary<TOwner, TLink> links)
        where TOwner : Component => links.OrderBy(pair => DepthOf(pair.Key.Transform)).Select(pair => pair.Value);

    /// <summary>
    /// A root counts 1 and its child 2, so sorting upwards puts the parent first.
    /// </summary>
    private static int DepthOf(Transform? transform) => transform is null ? 0 : 1 + DepthOf(transform.Parent);

    /// <summary>Every body with its solids, and every solid that belongs to no body on its own.</summary>
    private static Dictionary<Component, List<Solid>> SolidsByOwner()
    {
        var solids = new Dictionary<Component, List<Solid>>();
        // Bodies get their entries first: the collider loop indexes them, and a body without
        // colliders still needs a twin.
        foreach (var body in Scene.Current.Bodies.Snapshot())
        {
            solids[body] = [];
        }

        foreach (var collider in Scene.Current.Colliders.Snapshot())
        {
            if (collider.IsTrigger)
            {
                continue;
            }

            // Under an inactive body a collider becomes its own owner, and so a static twin.
            if (collider.SceneObject.GetInParents<RigidBody>() is { IsActive: true } body)
            {
                solids[body].Add(Solid.Of(collider, body.Transform));
            }
            else
            {
                solids[collider] = [Solid.Of(collider, collider.Transform)];
            }
        }

        return solids;
    }

    private void MirrorBodies()
    {
        var wanted = SolidsByOwner();
        foreach (var (owner, link) in bodies)
        {
            if (!wanted.TryGetValue(owner, out var solids) || !link.Fits(solids))
            {
                world.Remove(link.Twin);
                // Dictionary allows removal during enumeration, though not adding.
                bodies.Remove(owner);
            }
        }

        foreach (var (owner, solids) in wanted)
        {
            if (!bodies.TryGetValue(owner, out var link))
            {
                bodies[owner] = link = new BodyLink(world, owner, solids);
            }

            // A new link is pushed too, which hands a rebuilt dynamic twin the velocity its body
            // had.
            link.Push();
        }
    }

    private void MirrorJoints()
    {
        foreach (var (joint, link) in joints)
        {
            if (!joint.IsActive || !link.IsValid)
            {
                link.Remove();
                joints.Remove(joint);
            }
        }

        foreach (var joint in Scene.Current.Joints.Snapshot())
        {
            // Both bodies must be active, since only then did MirrorBodies make links for them.
            if (!joints.ContainsKey(joint) && joint.SceneObject.Get<RigidBody>() is { IsActive: true } body && joint.ConnectedBody.IsActive)
            {
                joints[joint] = new JointLink(world, joint, bodies[body], bodies[joint.ConnectedBody]);
            }
        }
    }

    private sealed class JoinedBodiesFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            var (a, b) = (((RigidBodyShape)proxyA).RigidBody!, ((RigidBodyShape)proxyB).RigidBody!);
            // Either end may be the other body. With joints A-B and B-C, the pairs A-B and B-C are
            // skipped, but A and C can still collide.
            return !a.Constraints.Any(constraint => constraint.Body1 == b || constraint.Body2 == b);
        }
    }
}
