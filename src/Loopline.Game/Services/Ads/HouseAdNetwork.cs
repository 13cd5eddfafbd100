using QuasetGames.Advertisements;

namespace Loopline.Game;

/// <summary>A desktop's stand-in for an ad network: its one video is the game's own short, which earns nothing.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    private IAdListener listener = null!;

    public string Name => "house";

    public bool IsVideoReady => Video is { IsPlaying: false };

    /// <summary>The network outlives scenes, and each scene brings its own player.</summary>
    private HouseVideo? Video => field is { IsAlive: true } ? field : field = Scene.Find<HouseVideo>(includeInactive: true);

    public void Connect(AdNetworkSetup setup, IAdListener listener)
    {
        this.listener = listener;
        listener.OnStarted();
    }

    public void ShowVideo()
    {
        if (Video is not { } video)
        {
            listener.OnFailedToPlay();
            return;
        }

        if (video.IsPlaying)
        {
            return;
        }

        video.Play(listener);
        listener.OnShown();
        listener.OnImpression(new Impression(Name, AdUnit: "rewarded_video", InstanceName: "short", Revenue: 0, Precision: "exact"));
    }
}
