namespace Loopline.Game;

/// <summary>The lock on the new-station button, and the little show in which it opens. It stands on an object that stays active.</summary>
public sealed class NewMapLock(Transform padlock, ParticleSystem unlockParticle, SceneObject blackScreen, Transform circleMask)
    : Behaviour
{
    private const float WOBBLE_DEGREES = 15;
    private const float WOBBLE_SPEED = 5;
    private const float THROB_SCALE = 1.5f;
    private const float SECONDS_TO_OPEN = 2;
    private const float SECONDS_TO_LINGER = 0.8f;
    private const float MASK_POP_SECONDS = 1;
    private const float THROB_SECONDS = 0.4f;
    private const float THROB_DELAY_SECONDS = 0.25f;

    /// <summary>From upright to one side, before the wobble's speed; a swing to the other side takes twice as long.</summary>
    private const float TILT_SECONDS = 0.2f;

    private Routine? waitTimer;

    public void Show(bool isLocked)
    {
        waitTimer?.Stop();
        EndShow();
        padlock.SceneObject.SetActive(isLocked);
    }

    /// <summary>Plays the show once no offer or popup is in the way, and calls <paramref name="opened"/> as the lock goes.</summary>
    public void Open(Action opened)
    {
        if (waitTimer?.IsRunning != true)
        {
            waitTimer = Run(WaitForOffers(opened));
        }
    }

    private IEnumerable<Wait> WaitForOffers(Action opened)
    {
        while (!RunningOffers.IsEmpty || !Foreground.IsClear)
        {
            yield return Wait.Frame;
        }

        blackScreen.SetActive(true);
        circleMask.SceneObject.SetActive(true);
        circleMask.PopIn(circleMask.LocalScale, MASK_POP_SECONDS);
        AnimateLock().Speed = WOBBLE_SPEED;
        padlock.ScaleTo(padlock.LocalScale * THROB_SCALE, THROB_SECONDS).Eased(Ease.InSine).Delayed(THROB_DELAY_SECONDS)
            .Looped(Tween.FOREVER, Loop.Yoyo)
            .WithId(padlock);
        yield return Wait.Seconds(SECONDS_TO_OPEN);

        unlockParticle.Play();
        padlock.SceneObject.SetActive(false);
        opened();
        yield return Wait.Seconds(SECONDS_TO_LINGER);

        EndShow();
    }

    private Tween AnimateLock()
    {
        padlock.LocalRotation = Quaternion.Identity;
        return new Sequence(padlock.SceneObject)
            .Then(padlock.RotateLocalTo(Vector3.UnitZ * WOBBLE_DEGREES, TILT_SECONDS).Eased(Ease.InSine))
            .Then(padlock.RotateLocalTo(Vector3.UnitZ * -WOBBLE_DEGREES, 2 * TILT_SECONDS).Eased(Ease.InOutSine).Looped(2, Loop.Yoyo))
            .Looped(Tween.FOREVER, Loop.Yoyo)
            .OnFixedStep()
            .WithId(padlock)
            .OnKill(() => padlock.LocalRotation = Quaternion.Identity);
    }

    private void EndShow()
    {
        blackScreen.SetActive(false);
        circleMask.SceneObject.SetActive(false);
        Tween.Kill(padlock);
        padlock.LocalScale = Vector3.One;
    }
}
