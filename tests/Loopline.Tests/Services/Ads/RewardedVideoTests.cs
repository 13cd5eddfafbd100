/*
 * Drives rewarded videos through the public request call and checks what the game is told, what is
 * reported and what state it is left in. Request and Listening append answers, toasts and
 * full-screen changes to one shared list, so its order is the order in which they happened. Some
 * tests play the built-in video in real game steps, while others put in a scripted network that
 * misbehaves on cue.
 */
using QuasetGames.Advertisements;
using static QuasetGames.Advertisements.QSRewardedAdResult;

namespace Loopline.Tests;

public sealed class RewardedVideoTests
{
    /// <summary>
    /// Holds booleans for readiness, strings for toasts and screen changes, and result values.
    /// xUnit makes a new instance for each test, so it starts empty.
    /// </summary>
    private readonly List<object> heard = [];

    [Fact]
    public void The_game_stands_still_under_a_video_which_rewards_after_five_seconds_and_refuses_a_second_request()
    {
        using var game = Listening(Playtest.NewGame());
        Request();
        game.Frame();
        // Read after one frame with the video up; the same value later proves that game time stood
        // still while the test's clock ran.
        var gameTime = Time.Elapsed;
        game.Wait(2.5);
        // The second request must hear false from the readiness check and get no result. Its "Ad
        // is not ready!" toast lands in the list between the first video's opening and its finish.
        AdvertisementController.ShowRewardedAD(default, default, Assert.False, _ => Assert.Fail("The second request was answered."));

        Assert.Equal(["SkipVideo"], game.Controls);
        Assert.Contains("3", game.Texts);
        Assert.Equal((gameTime, true), (Time.Elapsed, Input.IsCaptured));
        // Half of the five seconds has gone, so 2.5 remain, which also shows that the refused
        // request did not restart the video.
        Assert.Equal(2.5, game.WaitUntil(() => !Videos.IsShowing), tolerance: 0.05);
        Assert.Equal([true, "full screen", "Ad is not ready!", Finished, "back"], heard);
        Assert.Equal((1, false), (Time.Scale, Input.IsCaptured));
    }

    [Fact]
    public void A_request_is_reported_before_the_video_and_its_impression_twice()
    {
        using var server = new PublisherServer();
        using var game = server.NewGame();
        // Lines sent while the game started are counted here and skipped below, leaving only those
        // the request caused.
        var before = Sent.Publisher(server).Count;
        AdvertisementController.ShowRewardedAD(EventMessageType.offer_rw_button, EventMessageType.offer_panel, null, null);
        game.Wait(5.1);

        var events = Sent.Publisher(server).Skip(before).ToList();
        Assert.Equal(["rw_ad_impression@1 level_id=''", "rw_ad_tapped@1 level_id=''"], events[..2]);
        Assert.Equal(
            [
                "rw_button_tapped", "Quaset_showRewardedVideo",
                "OnRewardedVideoShownEvent", "OnRewardedVideoReceivedRewardEvent", "OnRewardedVideoClosedEvent",
            ],
            events[2..].Select(line => line.Split('@')[0]));
        const string IMPRESSION =
            " ad_platform='house' ad_source='house' ad_unit_name='rewarded_video' ad_format='short' value=0 currency='USD' precision='exact'";
        Assert.Equal(["ad_impression" + IMPRESSION, "custom_ad_impression" + IMPRESSION], Sent.Analytics);
    }

    [Fact]
    public void Only_finished_videos_count_and_the_count_outlasts_reloads_and_restarts()
    {
        using var game = Playtest.NewGame();
        Request();
        game.Tap("SkipVideo");
        Assert.Equal([true, Skipped], heard);

        // Six videos are finished, with a level restart after the second and a full reopening
        // after the fourth. The count must carry on through both.
        for (var i = 0; i < 6; i++)
        {
            Request();
            game.Wait(5.1);
            if (i == 1)
            {
                GameManager.Instance.RestartLevel();
                game.Frame();
            }
            else if (i == 3)
            {
                game.Reopen();
            }
        }

        // The last character of each line becomes a digit. Reports exist for counts 1, 2, 3 and 5
        // but not for 4 or 6, and the skipped video adds nothing.
        Assert.Equal([1, 2, 3, 5], Sent.Social.Where(line => line.StartsWith("kd_watched_rw_")).Select(line => line[^1] - '0'));
        // Impressions ignore the outcome: one skipped video and six finished ones make seven.
        Assert.Equal(7, Sent.Analytics.Count(line => line.StartsWith("ad_impression")));
    }

    /// <summary>
    /// The values after the first are the exact sequence expected in the list; the leading boolean
    /// is the answer to the readiness check.
    /// </summary>
    [Theory]
    [InlineData("not started", false, "Ad is not ready!")]
    [InlineData("unavailable", false, "Ad is not ready!")]
    [InlineData("gone after the check", true, Failed, "back")]
    [InlineData("fails and then closes", true, "full screen", Failed, "back")]
    [InlineData("rewards after the close", true, "full screen", Skipped, "back")]
    public void A_troubled_video_gives_one_answer_and_no_reward(string trouble, params object[] expected)
    {
        using var game = Listening(Playtest.NewGame());
        var network = new ScriptedAdNetwork
        {
            Starts = trouble != "not started",
            IsVideoReady = trouble != "unavailable",
            Playing = listener =>
            {
                // The script closes before it rewards, and in the failing case reports failure
                // first. Whichever outcome comes first must stand, and the late reward must not be
                // counted.
                listener.OnShown();
                if (trouble == "fails and then closes")
                {
                    listener.OnFailedToPlay();
                }

                listener.OnClosed();
                listener.OnRewarded();
            },
        };
        Videos.Use(network);

        // Runs between the readiness answer and the start of playback, so the video can vanish in
        // that gap. For the other troubles it sets readiness to true, which is too late to change
        // an answer already given.
        Request(afterCheck: () => network.IsVideoReady = trouble != "gone after the check");

        Assert.Equal(expected, heard);
        Assert.Equal(0, PrefManager.GetWatchedRWCount);
    }

    [Fact]
    public void A_video_cut_short_by_closing_or_a_reload_gives_nothing_and_leaves_the_game_running()
    {
        using var game = Playtest.NewGame();
        Request();
        game.Reopen();
        Request();
        GameManager.Instance.RestartLevel();
        // Six seconds is longer than a whole video, so one that survived the reload would have
        // finished and added a result to the list.
        game.Wait(6);

        Assert.Equal([true, true], heard);
        Assert.Equal((1, false), (Time.Scale, Input.IsCaptured));
        Assert.True(AdvertisementManager.Instance!.HasRewardedAD);
    }

    [Fact]
    public void Revenue_is_reported_once_even_after_a_failed_dependency_check_and_with_a_second_reporter()
    {
        using var stage = new Stage();
        using var log = new LogLines();
        var (network, service) = (new ScriptedAdNetwork(), new RecordingSink { IsCollecting = false });
        Videos.Use(network);
        new SceneObject("First").Add(new AdRevenueReporter(service));
        var second = new SceneObject("Second").Add(new AdRevenueReporter(service));
        stage.Frame();

        network.Listener.OnImpression(new Impression("net", "unit", "format", Revenue: null, "guess"));

        // Collection, off at first, has been switched on, and the second reporter has been
        // removed, so one impression gives one pair of events.
        Assert.Equal((true, false), (service.IsCollecting, second.IsAlive));
        Assert.Contains(log, line => line.EndsWith("Unavailable"));
        Assert.Equal(["ad_impression", "custom_ad_impression"], service.Heard);
    }

    /// <summary>
    /// Subscribes to a game that has already been created, so it must wrap the game before the
    /// first request for nothing to be missed.
    /// </summary>
    private Playtest Listening(Playtest game)
    {
        ActionManager.OnFullScreenADStatusChanged += isShown => heard.Add(isShown ? "full screen" : "back");
        ActionManager.ShowToastMessage += heard.Add;
        return game;
    }

    /// <summary>
    /// Readiness is recorded before the optional action runs, so whatever that action causes comes
    /// later in the list.
    /// </summary>
    private void Request(Action? afterCheck = null) => AdvertisementController.ShowRewardedAD(
        EventMessageType.none,
        EventMessageType.none,
        isReady =>
        {
            heard.Add(isReady);
            afterCheck?.Invoke();
        },
        result => heard.Add(result));
}
