namespace Loopline.Game;

/// <summary>How far an offer, a visit or a screen has come.</summary>
public enum CallbackStatus
{
    Start,
    Complete,
    Failed,
}
