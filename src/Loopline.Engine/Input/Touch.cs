namespace Loopline.Engine;

/// <summary>A finger on the screen, or the held left mouse button. It still counts in the frame of its release.</summary>
public sealed class Touch
{
    internal Touch(long finger) => Finger = finger;

    public long Finger { get; }

    /// <summary>In window pixels from the top left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where it came down.</summary>
    public Vector2 Origin { get; internal set; }

    /// <summary>It came down in this frame.</summary>
    public bool Began { get; internal set; }

    /// <summary>It was lifted in this frame.</summary>
    public bool Ended { get; internal set; }

    /// <summary>It came down on the interface, not on the world.</summary>
    public bool IsOnInterface { get; internal set; }

    internal Button? Pressed { get; set; }

    internal IDragHandler? Draggable { get; set; }

    internal bool IsDragging { get; set; }
}
