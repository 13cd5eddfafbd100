namespace Loopline.Game;

/// <summary>Tells the shapes of screens apart.</summary>
public sealed class SystemControlManager : ManagerAsset
{
    private const float TABLET_INCHES = 6.5f;
    private const float CLASSIC_RATIO_ABOVE = 1.7f;
    private const float CLASSIC_RATIO_BELOW = 1.8f;

    /// <summary>A large screen that is less than twice as long as it is wide.</summary>
    public bool IsIpad => LongSide / ShortSide < 2 && Screen.Size.Length() / Screen.Dpi > TABLET_INCHES;

    /// <summary>Any shape but an upright 9:16.</summary>
    public bool AboveIphone8 => (double)Screen.Height / Screen.Width is not (> CLASSIC_RATIO_ABOVE and < CLASSIC_RATIO_BELOW);

    private static int LongSide => Math.Max(Screen.Width, Screen.Height);

    private static int ShortSide => Math.Min(Screen.Width, Screen.Height);
}
