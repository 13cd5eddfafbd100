namespace Loopline.Game;

/// <summary>A passenger's clips, by name.</summary>
public enum AnimationType
{
    Idle1,
    Idle2,
    Idle3,
    Idle4,
    Run1,
    Run2,
}
