using Vantrel;

namespace Loopline.Game;

/// <summary>One copy of an effect.</summary>
public sealed record ParticlePool(SceneObject particle, ParticleType particleType);

/// <summary>Plays particle effects by type, and keeps the copies that have finished for the next time.</summary>
public sealed class ParticleManager : ManagerAsset
{
    /// <summary>As a <c>destroyTime</c>: the effect is never taken back.</summary>
    public const float KEEP = -1;

    public IReadOnlyDictionary<ParticleType, Template<SceneObject>> particles = new Dictionary<ParticleType, Template<SceneObject>>();

    private readonly List<ParticlePool> particlePool = [];
    private Holder? holder;

    private Holder PoolParent => holder ?? throw new InvalidOperationException("Ask VantrelManagers for the particle manager.");

    public override void Initialize()
    {
        particlePool.Clear();
        holder = new SceneObject(nameof(ParticlePool)).Add(new Holder());
    }

    /// <summary>Plays an effect at a world position. A zero scale or rotation keeps the one that the copy has.</summary>
    /// <param name="destroyTime">Seconds until the effect is taken back and <paramref name="onReturnPool"/> runs.</param>
    /// <param name="material">Lends the effect its colour and its emission.</param>
    public ParticleSystem? GetParticle(
        ParticleType type,
        Vector3 position,
        Vector3 scale = default,
        Vector3 rotation = default,
        Transform? parent = null,
        float destroyTime = KEEP,
        Material? material = null,
        Action<SceneObject>? onReturnPool = null)
    {
        if (Take(type) is not { } entry)
        {
            return null;
        }

        if (entry.particle.GetInChildren<ParticleSystem>(includeInactive: true) is not { } system)
        {
            Log.Message("Particle Null ", Colors.red);
            return null;
        }

        Place(entry.particle.Transform, position, scale, rotation, parent);
        entry.particle.SetActive(true);
        system.SceneObject.SetActive(true);
        if (material is not null)
        {
            system.Material.Color = material.Color;
            system.Material.SetEmissionColor(material.EmissionColor());
        }

        system.Play();
        if (destroyTime != KEEP)
        {
            PoolParent.After(destroyTime, () =>
            {
                ReturnToPool(entry);
                onReturnPool?.Invoke(system.SceneObject);
            });
        }

        return system;
    }

    /// <summary>Takes a copy back, unless it is idle already or was destroyed with what it was attached to.</summary>
    public void ReturnToPool(ParticlePool particle)
    {
        if (particle.particle.IsAlive && !particlePool.Contains(particle))
        {
            particlePool.Add(particle);
            particle.particle.SetActive(false);
            particle.particle.Transform.SetParent(PoolParent.Transform);
        }
    }

    private static void Place(Transform effect, Vector3 position, Vector3 scale, Vector3 rotation, Transform? parent)
    {
        effect.SetParent(parent);
        effect.Position = position;
        if (scale != Vector3.Zero)
        {
            effect.LocalScale = scale;
        }

        if (rotation != Vector3.Zero)
        {
            effect.EulerAngles = rotation;
        }
    }

    private ParticlePool? Take(ParticleType type)
    {
        if (particlePool.FirstWith(static entry => entry.particleType, type) is { } idle)
        {
            particlePool.Remove(idle);
            return idle;
        }

        return particles.TryGetValue(type, out var template) ? new ParticlePool(template(PoolParent.Transform), type) : null;
    }

    /// <summary>The parent of the idle copies. It also carries the timers, which so end with the scene.</summary>
    private sealed class Holder : Component;
}
