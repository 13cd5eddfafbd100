using Loopline.Game;

namespace Vantrel;

/// <summary>Tells an animator which animation to play, by the parameter <see cref="MODE"/>. It starts on the first idle one.</summary>
public sealed class PlayerAnimatorController(Animator animator) : Component
{
    public const string MODE = "AnimMode";

    private AnimationType activeAnimationType = AnimationType.Idle1;

    public Animator Animator { get; set; } = animator;

    public void SetAnimation(AnimationType type)
    {
        if (type != activeAnimationType)
        {
            activeAnimationType = type;
            Animator[MODE] = (int)type;
        }
    }
}
