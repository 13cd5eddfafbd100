using QuasetGames.Advertisements;

namespace Loopline.Game;

/// <summary>A desktop's stand-in for an ad network: its one video is the game's own short, which earns nothing.</summary>
public sealed class HouseAdNetwork(Func<IAdListener, HouseVideo> playVideo) : IAdNetwork
{
    private IAdListener listener = null!;
    private HouseVideo? video;

    public string Name => "house";

    public bool IsVideoReady => video is not { IsPlaying: true };

    public void Connect(AdNetworkSetup setup, IAdListener listener)
    {
        this.listener = listener;
        listener.OnStarted();
    }

    public void ShowVideo()
    {
        if (!IsVideoReady)
        {
            return;
        }

        video = playVideo(listener);
        listener.OnShown();
        listener.OnImpression(new Impression(Name, AdUnit: "rewarded_video", InstanceName: "short", Revenue: 0, Precision: "exact"));
    }
}
