using QuasetGames.Advertisements;

namespace Loopline.Tests;

/// <summary>What a player, or a poor connection, does with a rewarded video.</summary>
public static class Videos
{
    public static bool IsShowing => Scene.Find<HouseVideo>() is { IsPlaying: true };

    extension(Playtest game)
    {
        /// <summary>Taps a control that asks for a video, and watches that to its end.</summary>
        public void WatchVideo(string control = "WatchVideo")
        {
            game.Tap(control);
            Assert.True(IsShowing, $"{control} started no video.");
            game.WaitUntil(() => !IsShowing);
        }

        /// <summary>Taps a control that asks for a video, and skips that.</summary>
        public void SkipVideo(string control = "WatchVideo") => game.Tap(control, "SkipVideo");
    }

    /// <summary>From now on no video is ready, until the game is reopened.</summary>
    public static void MakeUnavailable() => Use(new ScriptedAdNetwork { IsVideoReady = false });

    /// <summary>From now on every video is ready and then fails to play, until the game is reopened.</summary>
    public static void MakeFail() => Use(new ScriptedAdNetwork { Playing = listener => listener.OnFailedToPlay() });

    public static void Use(IAdNetwork network) => QSAdvertisementManager.Instance.init(null, network);
}

/// <summary>An ad network that does what a test tells it.</summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    public string Name => "scripted";

    public bool IsVideoReady { get; set; } = true;

    public bool Starts { get; init; } = true;

    /// <summary>What it reports when asked to show a video.</summary>
    public Action<IAdListener>? Playing { get; init; }

    public IAdListener Listener { get; private set; } = null!;

    public void Connect(AdNetworkSetup setup, IAdListener listener)
    {
        Listener = listener;
        if (Starts)
        {
            listener.OnStarted();
        }
    }

    public void ShowVideo() => Playing?.Invoke(Listener);
}
