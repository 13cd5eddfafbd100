namespace Loopline.Game;

/// <summary>The motions of a <see cref="TweenController"/>.</summary>
public enum MovementType
{
    BasicMovement,
    Circular,
    Oscillation,
    Slice,
}

/// <summary>A direction along a world axis; the sign is the sense.</summary>
public enum MovementDirection
{
    Up = 1,
    Down = -1,
    Right = 2,
    Left = -2,
    Forth = 3,
    Back = -3,
}

/// <summary>An endless decorative motion, which goes on while time stands still.</summary>
public sealed class TweenController(MovementType type = MovementType.Circular) : Behaviour
{
    public Ease Ease { get; init; } = Ease.Linear;

    public float TweenTime { get; init; } = 1;

    /// <summary>In seconds; each start draws its own from the range.</summary>
    public Spread Delay { get; set; }

    /// <summary>Degrees per <see cref="TweenTime"/> of a circular motion.</summary>
    public float RotationSpeed { get; init; } = 30;

    public RotationAxis RotationAxis { get; init; } = RotationAxis.Y;

    public MovementDirection MovementDirection { get; init; } = MovementDirection.Right;

    /// <summary>Half the length of a basic movement.</summary>
    public float MovementRange { get; init; }

    /// <summary>Centres a basic movement on the place where the object stands.</summary>
    public bool Symmetrical { get; init; }

    /// <summary>How far an oscillation or a slice swings.</summary>
    public float MaxDegree { get; init; } = 45;

    private Vector3 Heading => Math.Sign((int)MovementDirection) * MovementDirection switch
    {
        MovementDirection.Up or MovementDirection.Down => Vector3.UnitY,
        MovementDirection.Right or MovementDirection.Left => Vector3.UnitX,
        _ => Vector3.UnitZ,
    };

    public void SetDelayTime(float delayTime) => Delay = delayTime;

    public void KillTweens() => Tween.Kill(this);

    protected override void OnStart()
    {
        var delay = Chance.Range(Delay.Least, Delay.Most);
        switch (type)
        {
            case MovementType.BasicMovement:
                Transform.Position -= Symmetrical ? Heading * MovementRange : Vector3.Zero;
                Forever(Transform.MoveLocalTo(2 * MovementRange * Heading, TweenTime).Relative(), Loop.Yoyo).Delayed(delay);
                break;
            case MovementType.Circular:
                Forever(Transform.RotateLocalTo(RotationAxis.Turn(RotationSpeed), TweenTime).Relative(), Loop.Incremental).Delayed(delay);
                break;
            case MovementType.Oscillation:
                SwingTo(MaxDegree, TweenTime / 2).Delayed(delay).WithId(this)
                    .OnComplete(() => Forever(SwingTo(-MaxDegree, TweenTime), Loop.Yoyo));
                break;
            case MovementType.Slice:
                Forever(SwingTo(MaxDegree, TweenTime), Loop.Yoyo).Eased(Ease, overshoot: 1).Delayed(delay);
                break;
        }
    }

    private Tween SwingTo(float degrees, float seconds) => Transform.RotateLocalTo(RotationAxis.Turn(degrees), seconds);

    private Tween Forever(Tween tween, Loop loop) => tween.Eased(Ease).Looped(Tween.FOREVER, loop).OnFixedStep().Unscaled().WithId(this);
}
