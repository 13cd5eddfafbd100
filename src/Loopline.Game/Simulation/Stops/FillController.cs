namespace Loopline.Game;

/// <summary>The boarded-up block that stands in for a stop until it is bought.</summary>
public sealed class FillController(Vector3 particlePoint) : Component
{
    private const float EFFECT_SECONDS = 2.5f;

    public void RemoveFill(bool isPurchased)
    {
        if (isPurchased && GameManager.Instance.IsGameStarted)
        {
            Play(ParticleType.StoneBreakParticle);
            Play(ParticleType.SmokeFillParticle);
        }

        SceneObject.SetActive(false);
    }

    private void Play(ParticleType effect) =>
        VantrelManagers.Instance.ParticleManager?.GetParticle(effect, Transform.ToWorld(particlePoint), destroyTime: EFFECT_SECONDS);
}
