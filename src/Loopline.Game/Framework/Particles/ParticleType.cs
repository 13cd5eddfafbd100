/*
 * Keys the templates and idle copies among which ParticleManager looks for an effect.
 */
namespace Loopline.Game;

/// <summary>A particle effect.</summary>
public enum ParticleType
{
    Default,
    ChibiPopParticle,
    Upgrade,
    FloorParticle,
    NewMapUnlock,
    StoneBreakParticle,
    FillWall_DustParticle,
    SmokeFillParticle,
    MoneyBlast,
}
