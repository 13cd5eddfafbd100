namespace Loopline.Engine;

/// <summary>How hard a haptic pulse is.</summary>
public enum Impact
{
    Light,
    Medium,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    bool IsEnabled { get; set; }

    void Pulse(Impact impact);
}

/// <summary>A desktop has no motor to pulse.</summary>
public sealed class NoHaptics : IHaptics
{
    public bool IsEnabled { get; set; } = true;

    public void Pulse(Impact impact)
    {
    }
}
