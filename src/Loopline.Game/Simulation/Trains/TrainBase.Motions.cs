namespace Loopline.Game;

// A car's short animations: coming, collecting, the two halves of a merge, and going.
public abstract partial class TrainBase
{
    private const float SCALE_IN_SECONDS = 0.5f;
    private const float BUMP_SCALE = 1.5f;
    private const float BUMP_SECONDS = 0.1f;
    private const float MERGE_SCALE = 2;
    private const float MERGE_SECONDS = 0.3f;
    private const float MERGE_JUMP_HEIGHT = 2;
    private const float VANISH_SECONDS = 0.3f;
    private const float SPARKLE_SCALE = 3;
    private const float SPARKLE_SECONDS = 1;

    private readonly List<SceneObject> particles = [];
    private Vector3 initialScale = Vector3.One;
    private Tween? scaleTween;
    private Tween? bumpTween;

    /// <summary>The bump of a car that has collected passengers. It gives way to the longer swell of a new or merged car.</summary>
    public void BlinkAndScale()
    {
        if (scaleTween?.IsAlive != true)
        {
            bumpTween = Swell(BUMP_SCALE, BUMP_SECONDS);
        }
    }

    /// <summary>The kept car of a merge takes the next tier.</summary>
    public void MergeIntoWagon()
    {
        DefaultWagonCapacity = NextTier;
        Repaint();
        Sparkle();
        scaleTween = Swell(MERGE_SCALE, MERGE_SECONDS).Eased(Ease.InOutQuad);
    }

    /// <summary>A consumed car of a merge jumps into the kept one and is destroyed.</summary>
    public void MergeWagon(Transform mergedWagon)
    {
        // Disabled, so that its flight across a stop earns nothing.
        (TargetTR, splineComponent, IsEnabled) = (null, null, false);
        ReleaseParticles();
        Transform.SetParent(mergedWagon);
        Transform.ScaleTo(0, MERGE_SECONDS).Linear();
        Transform.JumpLocalTo(Vector3.Zero, MERGE_JUMP_HEIGHT, MERGE_SECONDS).Eased(Ease.InOutQuad).OnComplete(SceneObject.Destroy);
    }

    /// <summary>An offer's car shrinks away and is destroyed.</summary>
    public void Vanish()
    {
        ReleaseParticles();
        Transform.ScaleTo(0, VANISH_SECONDS).Eased(Ease.OutBack).OnFixedStep().OnComplete(SceneObject.Destroy);
    }

    private void ScaleIn(Vector3 restingScale)
    {
        initialScale = restingScale;
        MeshPivot.LocalScale = Vector3.Zero;
        scaleTween = MeshPivot.ScaleTo(initialScale, SCALE_IN_SECONDS).Eased(Ease.OutBack);
    }

    private Tween Swell(float factor, float seconds)
    {
        scaleTween?.Kill();
        bumpTween?.Kill();
        MeshPivot.LocalScale = initialScale;
        return MeshPivot.ScaleTo(initialScale * factor, seconds).Looped(2, Loop.Yoyo);
    }

    private void Sparkle()
    {
        var effect = VantrelManagers.Instance.ParticleManager?.GetParticle(
            ParticleType.Upgrade,
            Transform.Position,
            new Vector3(SPARKLE_SCALE),
            parent: Transform,
            destroyTime: SPARKLE_SECONDS,
            onReturnPool: returned => particles.Remove(returned));
        if (effect is not null)
        {
            particles.Add(effect.SceneObject);
        }
    }

    /// <summary>Effects belong to their pool and must not be destroyed with the car.</summary>
    private void ReleaseParticles()
    {
        foreach (var particle in particles)
        {
            particle.Transform.SetParent(null);
        }

        particles.Clear();
    }
}
